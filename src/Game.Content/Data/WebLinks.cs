namespace Game.Content.Data;

/// <summary>The pages that the game opens in the browser.</summary>
public sealed record WebLinks(string PrivacyPolicy, string MoreGames, string Contact);
