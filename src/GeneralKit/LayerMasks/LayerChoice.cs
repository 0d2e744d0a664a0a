namespace GeneralKit.LayerMasks;

/// <summary>Layers that a designer chose by number and by name. The mask is fixed when it is first read.</summary>
public abstract class LayerChoice : ILayerMask
{
    private CombinedLayerMask? _combinedLayerMask;

    public List<int> LayerIds { get; init; } = [];

    public List<string> LayerNames { get; init; } = [];

    public int Mask => (_combinedLayerMask ?? Combine()).Mask;

    protected CombinedLayerMask Combine()
    {
        _combinedLayerMask = new CombinedLayerMask();
        _combinedLayerMask.AddLayers(LayerIds);
        _combinedLayerMask.AddLayers(LayerNames);
        return _combinedLayerMask;
    }
}
