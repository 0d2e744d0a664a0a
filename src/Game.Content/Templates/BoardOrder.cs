namespace Game.Content.Templates;

/// <summary>What lies over what, among the flat things of the board.</summary>
internal static class BoardOrder
{
    // On the ground, where shadows are at 0.
    public const int LitCells = -1;
    public const int BallWakes = 1;
    public const int Bubbles = 2;

    // Over the models. Nothing but a flying coin covers a health number.
    public const int Ice = -40;
    public const int Markers = -30;
    public const int Effects = -20;
    public const int HealthPlate = 0;
    public const int HealthNumber = 1;
    public const int FlyingCoins = 10;
}
