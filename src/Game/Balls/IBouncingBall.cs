using SignalKit;

namespace Game.Balls;

public interface IBouncingBall
{
    /// <summary>Off a wall or a hat, after the hat has taken its damage.</summary>
    ObservableEvent OnBounce { get; }

    /// <summary>Before the hat takes its damage.</summary>
    ObservableEvent OnHitHat { get; }
}
