/*
 * Tests how layer ids and names become the bits of a mask. Names are looked up among those given
 * to Layers.Define, where the position is the id, so each test defines or inherits them within a
 * fresh host.
 */
using Engine.Physics;
using GeneralKit.LayerMasks;

namespace Packages.Tests.GeneralKit;

public sealed class LayerMaskTests
{
    [Fact]
    public void A_layer_counts_by_its_low_five_bits_so_an_unknown_name_is_the_last()
    {
        using var host = new HeadlessHost();
        Layers.Define("Default", "Walls", "Hats");
        var mask = new CombinedLayerMask();

        // 33 is 32 + 1, so it sets bit 1, which is Walls.
        mask.AddLayers([3, 33]);
        Assert.Equal(0b1010, mask.Mask);
        Assert.Equal((true, false), (mask.HasLayer("Walls"), mask.HasLayer("Hats")));

        // Clouds is not defined and lands on bit 31, the sign bit.
        mask.AddLayers(["Hats", "Clouds"]);
        Assert.Equal(int.MinValue | 0b1110, mask.Mask);
    }

    [Fact]
    public void A_designed_mask_is_fixed_at_its_first_reading_until_it_is_updated()
    {
        using var host = new HeadlessHost();
        List<int> ids = [2];
        var shared = new ScriptableLayerMask { LayerIds = ids, LayerNames = ["Default"] };
        var embedded = new CombinedLayerMaskContainer { LayerIds = ids, LayerNames = ["Default"] };
        Assert.Equal((0b101, 0b101), (shared.Mask, embedded.Mask));

        // Both hold this same list, yet keep the mask worked out at the first reading.
        ids.Add(1);
        Assert.Equal((0b101, 0b101), (shared.Mask, embedded.Mask));

        shared.UpdateMask();
        Assert.Equal(0b111, shared.Mask);
    }
}
