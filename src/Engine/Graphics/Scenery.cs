namespace Engine.Graphics;

/// <summary>
/// Marks its object and all below it as standing still. Scenery is drawn once and kept as a backdrop, so it costs nothing in a
/// frame however rich it is. It may still change or be switched, at the price of one slow frame.
/// </summary>
public sealed class Scenery : Component;
