namespace Game.Common;

/// <summary>The tags by which colliders know each other.</summary>
public static class Tags
{
    public const string Ball = "Ball";
    public const string BottomLine = "BottomLine";
}
