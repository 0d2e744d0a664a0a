namespace Engine.UI;

/// <summary>Cuts off what its widget and their children draw, and where they can be hit, at the widget's edges.</summary>
public sealed class Clipper : UIComponent;
