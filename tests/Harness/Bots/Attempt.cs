namespace Harness.Bots;

/// <summary>One try at a level.</summary>
/// <param name="Seconds">From the level's first moment to its result, as a clock on the wall would count them.</param>
/// <param name="Balls">The size of the last volley.</param>
/// <param name="Rescues">How many times the rescue was offered.</param>
/// <param name="Coins">The wallet before any card was bought.</param>
public sealed record Attempt(int Level, bool Won, int Volleys, double Seconds, int Balls, int Rescues, int Coins);
