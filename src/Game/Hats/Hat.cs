using Engine.Graphics;

namespace Game.Hats;

/// <summary>The root of a hat model, wherever it is shown: on the board, on the character or on the shelf.</summary>
public sealed class Hat : Component
{
    private Material[]? _normalMaterials;
    private MeshRenderer[] _meshRenderers = [];

    public required SceneObject Container { get; init; }

    public required Material DarkMaterial { get; init; }

    public void SetDarkMode(bool isEnabled)
    {
        if (_normalMaterials is null)
        {
            _meshRenderers = [.. RenderersShownWith(Owner)];
            _normalMaterials = [.. _meshRenderers.Select(renderer => renderer.Material)];
        }

        for (var i = 0; i < _meshRenderers.Length; i++)
            _meshRenderers[i].Material = isEnabled ? DarkMaterial : _normalMaterials[i];
    }

    private static IEnumerable<MeshRenderer> RenderersShownWith(SceneObject node) =>
        node.Components.OfType<MeshRenderer>().Concat(node.Children.Where(child => child.Active).SelectMany(RenderersShownWith));
}
