/*
 * Checks on a small hand-built hat that dark mode swaps the materials of active parts only and
 * puts each part's own material back.
 */
using Engine.Graphics;
using Game.Hats;

namespace Game.Tests.Hats;

public sealed class HatTests
{
    [Fact]
    public void Dark_mode_covers_the_shown_parts_and_gives_each_its_own_material_back()
    {
        Material red = new() { Tint = new(1, 0, 0) }, blue = new() { Tint = new(0, 0, 1) }, dark = new() { Tint = Color.Black };
        var mesh = new Mesh([], []);
        var crown = new SceneObject("Crown").With(new MeshRenderer(mesh, blue));
        var hat = new Hat { Container = crown, DarkMaterial = dark };
        var root = new SceneObject("Hat").With(hat, new MeshRenderer(mesh, red))
            .Holding(crown, new SceneObject("Spare").Inactive().With(new MeshRenderer(mesh, red)));
        // A lazy query, so each assertion reads the materials as they are at that time, in the
        // order hat, crown, spare.
        var materials = root.FindAll<MeshRenderer>().Select(renderer => renderer.Material);

        hat.SetDarkMode(true);
        // The second call must not take the dark material for a part's own, or switching back
        // would leave it dark.
        hat.SetDarkMode(true);
        Assert.Equal([dark, dark, red], materials);

        hat.SetDarkMode(false);
        Assert.Equal([red, blue, red], materials);
    }
}
