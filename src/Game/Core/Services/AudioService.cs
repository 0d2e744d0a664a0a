/*
 * Stores the requested music, Music1 at first; nothing is played here, as that is left to
 * observers of Music.
 */
namespace Game.Core.Services;

public sealed class AudioService : IAudioService
{
    private readonly ReactiveProperty<EMusicType> _musicType = new(EMusicType.Music1);

    public IReadOnlyReactiveProperty<EMusicType> Music => _musicType;

    public void PlayMusic(EMusicType music) => _musicType.Value = music;
}
