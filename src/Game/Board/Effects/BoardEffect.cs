namespace Game.Board.Effects;

/// <summary>An effect that plays once at a place and can then be played again.</summary>
public abstract class BoardEffect : Component
{
    public abstract IObservable<Unit> OnFinished { get; }

    public abstract void PlayAt(Vector3 position);
}
