using Game.Core.Profile;

namespace Game.Core.TestMode;

public sealed class TestSettingsService : ISettingsService
{
    public IReactiveProperty<bool> SoundEnabled { get; } = new ReactiveProperty<bool>(true);

    public IReactiveProperty<bool> VibrationEnabled { get; } = new ReactiveProperty<bool>(true);

    public IReactiveProperty<bool> MusicEnabled { get; } = new ReactiveProperty<bool>(true);
}
