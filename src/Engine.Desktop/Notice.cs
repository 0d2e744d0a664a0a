namespace Engine.Desktop;

/// <summary>A line for the player, in a small window of its own, and the text of the button that closes it.</summary>
public sealed record Notice(string Text, string Button, NoticeLook Look);
