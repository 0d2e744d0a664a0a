namespace GeneralKit.LayerMasks;

public interface ILayerMask
{
    /// <summary>Bit n stands for layer n.</summary>
    int Mask { get; }
}
