namespace Game.Board;

/// <summary>A column counted from the left and a row counted from the bottom, where the player stands.</summary>
public readonly record struct CellPosition(int X, int Y);
