namespace Game.Content.Data;

/// <summary>The publisher's pages; an empty address is one that the game does not have.</summary>
public sealed record WebLinks(string MoreGames, string Contact);
