namespace Engine.UI;

internal interface ILayout
{
    /// <summary>Sizes the widget and places its children, whose own sizes are final by now.</summary>
    void Arrange();
}
