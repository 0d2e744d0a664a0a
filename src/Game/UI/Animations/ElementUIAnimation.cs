using Engine.Tweens;

namespace Game.UI.Animations;

/// <summary>Draws the eye to one element. Screens restart these when they open and pause them when they close.</summary>
public abstract class ElementUIAnimation : Component, IElementUIAnimation
{
    protected Tween? Animation { get; set; }

    public abstract void Kill();

    public abstract void Pause();

    public abstract void Play();

    public abstract void Restart();
}
