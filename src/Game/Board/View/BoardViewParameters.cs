using GeneralKit.Ranges;

namespace Game.Board.View;

/// <summary>The flight of a piece that is thrown off the board. Heights are measured from where it stood.</summary>
public sealed record BoardViewParameters
{
    public required FloatRange ThrowAwayTime { get; init; }

    public required FloatRange ThrowAwayFlyHeight { get; init; }

    public required FloatRange ThrowAwayLandHeight { get; init; }

    public required FloatRange ThrowAwayXDelta { get; init; }

    public required FloatRange ThrowAwayYDelta { get; init; }
}
