namespace GeneralKit.LayerMasks;

/// <summary>A choice of layers inside another record.</summary>
public sealed class CombinedLayerMaskContainer : LayerChoice;
