/*
 * Combines the audio service's current track with the music setting, so a change of either calls
 * Play with the latest value of both. Play first picks the clip, then starts or pauses the source.
 */
using Engine.Audio;
using Engine.Scopes;
using Game.Core.Profile;
using Game.Core.Services;

namespace Game.Environment;

/// <summary>Plays the current track while music is switched on.</summary>
public sealed class AudioPlayer : Component
{
    [Inject] private readonly IAudioService _audioService = null!;
    [Inject] private readonly ISettingsService _settingsService = null!;

    public required AudioSource AudioSource { get; init; }

    public IReadOnlyList<MusicEntry> MusicEntries { get; init; } = [];

    protected override void Start() => _audioService.Music
        .CombineLatest(_settingsService.MusicEnabled)
        .Listen(state => Play(state.First, state.Second))
        .AddTo(this);

    private void Play(EMusicType track, bool enabled)
    {
        // If a track is listed twice, the last entry wins; if it isn't listed, the source keeps
        // its previous clip.
        if (MusicEntries.LastOrDefault(entry => entry.MusicType == track) is { } match)
            AudioSource.Clip = match.AudioClip;

        // Both conditions are needed: the track None pauses the source even with music switched
        // on, and switching music off pauses any track.
        if (enabled && track != EMusicType.None)
            AudioSource.Play();
        else
            AudioSource.Pause();
    }

    public sealed record MusicEntry(EMusicType MusicType, AudioClip AudioClip);
}
