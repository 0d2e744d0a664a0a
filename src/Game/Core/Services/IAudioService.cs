/*
 * Separates choosing music from playing it: callers use PlayMusic, and players observe Music.
 */
namespace Game.Core.Services;

public interface IAudioService
{
    IReadOnlyReactiveProperty<EMusicType> Music { get; }

    void PlayMusic(EMusicType music);
}
