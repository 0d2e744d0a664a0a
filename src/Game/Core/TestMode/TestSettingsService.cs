/*
 * Keeps the sound, vibration and music switches in memory as reactive properties, so listeners
 * follow a change, but a new instance begins again from the defaults.
 */
using Game.Core.Profile;

namespace Game.Core.TestMode;

/// <summary>Starts with every switch on, and saves nothing.</summary>
public sealed class TestSettingsService : ISettingsService
{
    private readonly ReactiveProperty<bool> _soundsEnabled = new(true);
    private readonly ReactiveProperty<bool> _vibrationEnabled = new(true);
    private readonly ReactiveProperty<bool> _msuicEnabled = new(true);

    public IReactiveProperty<bool> SoundEnabled => _soundsEnabled;

    public IReactiveProperty<bool> VibrationEnabled => _vibrationEnabled;

    public IReactiveProperty<bool> MusicEnabled => _msuicEnabled;
}
