namespace Game.Core;

/// <summary>The life cycle of a level. Each command only publishes: every effect lives in the subscribers.</summary>
public interface IGameContext
{
    IObservable<Unit> OnRestart { get; }

    IObservable<Unit> OnCompleted { get; }

    IObservable<Unit> OnLost { get; }

    IObservable<Unit> OnUpdateHatIngame { get; }

    void Restart();

    void CompleteLevel();

    void LoseLevel();

    /// <summary>Asks the character to put on the selected hat.</summary>
    void RequestHatUpdateIngame();
}
