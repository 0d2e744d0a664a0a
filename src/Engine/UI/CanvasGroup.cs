namespace Engine.UI;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null || (node.Find<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
