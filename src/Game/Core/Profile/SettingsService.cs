/*
 * Keeps the sound, vibration and music switches and mirrors them to one settings file. Initialize
 * restores the saved values and then subscribes Save to each switch, so a later change to any of
 * them rewrites all three. Until Initialize has run, readers see every switch on.
 */
using Engine.Scopes;
using Game.Db;
using GeneralKit.Saving;

namespace Game.Core.Profile;

public sealed class SettingsService(GlobalSettings settings) : ISettingsService, IInitializable, IDisposable
{
    private readonly string _filename = settings.SaveSettings.GameSettingsFile;
    private readonly CompositeDisposable _disposables = [];

    public IReactiveProperty<bool> SoundEnabled { get; } = new ReactiveProperty<bool>(true);

    public IReactiveProperty<bool> VibrationEnabled { get; } = new ReactiveProperty<bool>(true);

    public IReactiveProperty<bool> MusicEnabled { get; } = new ReactiveProperty<bool>(true);

    public void Initialize()
    {
        // Without a usable file the switches keep their initial value, true.
        if (BinarySerializer.TryLoad<Data>(_filename, out var saved))
        {
            SoundEnabled.Value = saved.SoundEnabled;
            VibrationEnabled.Value = saved.VibrationEnabled;
            MusicEnabled.Value = saved.MusicEnabled;
        }

        // Subscribing comes after restoring. Otherwise the first restored switch could trigger a
        // save while the other two still held their defaults, overwriting what the player had
        // chosen.
        MusicEnabled.Listen(Save).AddTo(_disposables);
        SoundEnabled.Listen(Save).AddTo(_disposables);
        VibrationEnabled.Listen(Save).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();

    private void Save() => BinarySerializer.Save(
        new Data
        {
            SoundEnabled = SoundEnabled.Value,
            VibrationEnabled = VibrationEnabled.Value,
            MusicEnabled = MusicEnabled.Value,
        },
        _filename);

    [Saveable("SettingsService+Data")]
    public sealed class Data
    {
        public bool SoundEnabled;
        public bool VibrationEnabled;
        public bool MusicEnabled;
    }
}
