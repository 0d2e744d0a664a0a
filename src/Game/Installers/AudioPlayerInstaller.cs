/*
 * Registers the audio service and a settings double for its scene, only when that scene is opened
 * without a parent scope.
 */
using Engine.Scopes;
using Game.Core.Profile;
using Game.Core.Services;
using Game.Core.TestMode;

namespace Game.Installers;

public sealed class AudioPlayerInstaller : BaseSceneInstaller
{
    protected override void RegisterTestModeServices(ScopeBuilder builder)
    {
        builder.Register<AudioService>().As<IAudioService>();
        builder.Register<TestSettingsService>().As<ISettingsService>();
    }
}
