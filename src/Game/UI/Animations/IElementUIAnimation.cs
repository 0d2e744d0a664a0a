/*
 * Playback controls shared by element animations, so callers need not know the effect.
 */
namespace Game.UI.Animations;

public interface IElementUIAnimation
{
    void Play();

    void Pause();

    void Restart();

    void Kill();
}
