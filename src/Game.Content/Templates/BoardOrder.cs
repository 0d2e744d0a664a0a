namespace Game.Content.Templates;

/// <summary>What lies over what, among the flat things drawn over the board. Nothing but a flying coin covers a health number.</summary>
internal static class BoardOrder
{
    public const int Ice = -40;
    public const int Markers = -30;
    public const int Effects = -20;
    public const int HealthPlate = 0;
    public const int HealthNumber = 1;
    public const int FlyingCoins = 10;
}
