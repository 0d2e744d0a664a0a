namespace GeneralKit.LayerMasks;

/// <summary>A choice of layers that components share. The mask is built when first read, and again on request.</summary>
public sealed class ScriptableLayerMask : ILayerMask
{
    private CombinedLayerMask? _combinedLayerMask;

    public List<int> LayerIds { get; init; } = [];

    public List<string> LayerNames { get; init; } = [];

    public int Mask => (_combinedLayerMask ??= CombinedLayerMask.Of(LayerIds, LayerNames)).Mask;

    public void UpdateMask() => _combinedLayerMask = CombinedLayerMask.Of(LayerIds, LayerNames);
}
