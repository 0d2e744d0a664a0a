namespace GeneralKit.LayerMasks;

/// <summary>A choice of layers inside another record. The mask is fixed when it is first read.</summary>
public sealed class CombinedLayerMaskContainer : ILayerMask
{
    private CombinedLayerMask? _combinedLayerMask;

    public List<int> LayerIds { get; init; } = [];

    public List<string> LayerNames { get; init; } = [];

    public int Mask => (_combinedLayerMask ??= CombinedLayerMask.Of(LayerIds, LayerNames)).Mask;
}
