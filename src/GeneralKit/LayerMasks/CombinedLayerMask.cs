using Engine.Physics;

namespace GeneralKit.LayerMasks;

/// <summary>A mask that only grows. A layer counts by its low five bits, so an unknown name (-1) is layer 31.</summary>
public sealed class CombinedLayerMask : ILayerMask
{
    public int Mask { get; private set; }

    public void AddLayers(IEnumerable<string> names) => AddLayers(names.Select(Layers.NumberOf));

    public void AddLayers(IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
            Mask |= 1 << number;
    }

    public bool HasLayer(int layer) => (Mask & 1 << layer) != 0;

    public bool HasLayer(string name) => HasLayer(Layers.NumberOf(name));
}
