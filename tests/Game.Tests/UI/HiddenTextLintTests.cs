using Engine.Graphics;
using Engine.Text;
using Harness;

namespace Game.Tests.UI;

public sealed class HiddenTextLintTests
{
    // A text one unit high, ten units ahead of the camera, and a square model of this half width that faces the camera.
    private const float TextDistance = 10;
    private const float HalfWidth = 0.2f;
    private static readonly float Outline = Material.Toon.OutlineWidth;
    private static readonly TextStyle Style = new();

    // Where the square stands: its distance, and its middle in half sizes of the text's lines as they look at that distance,
    // moved on by a length.
    public static TheoryData<string, float, Vector2, Vector2, bool> Squares => new()
    {
        { "in front of the text", 5, Vector2.Zero, Vector2.Zero, true },
        { "in front, with only its outline on the last figure", 5, Vector2.UnitX, new(HalfWidth + Outline / 4, 0), true },
        { "in front, beside the text", 5, Vector2.UnitX, new(HalfWidth + 0.5f, 0), false },
        { "in front, over the margin below the lines", 5, -Vector2.UnitY, new(0, -HalfWidth - Outline - 0.05f), false },
        { "behind the text", 15, Vector2.Zero, Vector2.Zero, false },
    };

    [Theory]
    [MemberData(nameof(Squares))]
    public void A_text_is_hidden_only_by_a_model_that_stands_before_its_lines(
        string place, float distance, Vector2 halfSizes, Vector2 beyond, bool hides)
    {
        using var host = new HeadlessHost();
        host.Add(new SceneObject("Camera").With(new Camera { FieldOfView = 30 }));
        var label = host.Add(Count()).Get<WorldLabel>();
        var seenHalfSize = label.Block.Size / Style.Size / 2 * (distance / TextDistance);
        host.Add(new SceneObject("Square") { LocalPosition = (halfSizes * seenHalfSize + beyond).AtZ(distance) }.With(Square()));
        host.Step();

        var faults = HiddenTextLint.Faults();
        Assert.True(hides == faults.Count > 0, $"{place}: {string.Join('\n', faults)}");
    }

    [Fact]
    public void A_text_drawn_over_the_world_and_a_model_switched_off_or_clear_are_left_alone()
    {
        using var host = new HeadlessHost();
        host.Add(new SceneObject("Camera").With(new Camera { FieldOfView = 30 }));
        host.Add(Count());
        host.Add(new SceneObject("On top").At(0, 0, TextDistance).With(new WorldLabel("99", Style, 1) { Layer = QuadLayer.Top }));
        var square = host.Add(new SceneObject("Square").At(0, 0, 5).With(Square()));
        host.Step();
        Assert.Equal(["\"88\" at (360, 640) lies under \"Square\""], HiddenTextLint.Faults());

        square.Get<MeshRenderer>().Material = Material.Toon with { Tint = Color.Clear };
        Assert.Empty(HiddenTextLint.Faults());

        square.Get<MeshRenderer>().Material = Material.Toon;
        square.Active = false;
        Assert.Empty(HiddenTextLint.Faults());
    }

    private static SceneObject Count() => new SceneObject("Count").At(0, 0, TextDistance).With(new WorldLabel("88", Style, 1));

    private static MeshRenderer Square()
    {
        // Its corners face outwards, as at the rim of a rounded model, so that its outline reaches past its edges.
        Vertex Corner(float x, float y) => new(new Vector3(x, y, 0) * HalfWidth, Vector3.Normalize(new(x, y, 0)), Color.White);
        return new MeshRenderer(new Mesh([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], [0, 1, 2, 0, 2, 3]));
    }
}
