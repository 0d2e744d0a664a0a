namespace Game.Db;

public sealed record PlayerHatAnimationParameters
{
    /// <summary>The height of a hat's jump onto the character.</summary>
    public float JumpHeight { get; init; }

    /// <summary>The seconds of that jump.</summary>
    public float TakeTime { get; init; }

    /// <summary>The seconds of the old hat's flight.</summary>
    public float ThrowAwayTime { get; init; }
}
