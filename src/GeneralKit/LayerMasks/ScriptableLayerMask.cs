namespace GeneralKit.LayerMasks;

/// <summary>A choice of layers that components share.</summary>
public sealed class ScriptableLayerMask : LayerChoice
{
    /// <summary>Takes up later changes of the two lists.</summary>
    public void UpdateMask() => Combine();
}
