/*
 * Checks the catalogue of hats against the models, pictures and trail colours made for it. One
 * test compares the list of keys with the designs, and the other runs once for each key of that
 * list, so a newly listed hat is measured without a new test.
 */
using Engine.Graphics;
using Engine.Pictures;
using Game.Content;
using Game.Content.Data;
using Game.Content.Models.Hats;
using Game.Content.Templates;

namespace Game.Tests.Models;

public sealed class HatLintTests
{
    private const int TriangleBudget = 1500;

    public static TheoryData<string> Keys => [.. GameData.Hats.GetAllEntries()];

    /// <summary>
    /// Both sides are sorted, so order is ignored, but a missing, extra or doubled key on either
    /// side fails.
    /// </summary>
    [Fact]
    public void The_hat_list_names_exactly_the_hats_that_are_modelled() =>
        Assert.Equal(GameData.Hats.GetAllEntries().Order(), HatDesigns.All.Select(design => design.Key).Order());

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_hat_stands_in_one_cell_within_its_budget_and_has_a_picture_and_a_visible_trail(string key)
    {
        var mesh = HatTemplates.Models.GetData(key).Prototype.Container.Get<MeshRenderer>().Mesh;

        Assert.InRange(mesh.TriangleCount, 1, TriangleBudget);
        Assert.All(mesh.Vertices.ToArray(), vertex =>
        {
            Assert.InRange(vertex.Position.X, -0.5f, 0.5f);
            Assert.InRange(vertex.Position.Y, -0.03f, 1);
            Assert.InRange(vertex.Position.Z, -0.55f, 0.55f);
            Assert.Equal(1, vertex.Normal.Length(), 0.001f);
        });
        // Same compares references: a picture with an equal but separately built mesh would fail.
        Assert.Same(mesh, Assert.IsType<Portrait>(HatTemplates.Pictures.GetData(key)).Mesh);

        var trail = HatTemplates.TrailColors.GetData(key);
        // The difference is signed, so a trail brighter than the cream fails as well as one that
        // is too close to it.
        Assert.True(Brightness(Palette.Cream) - Brightness(trail) > 0.2f, "The trail would not show on the board");
    }

    private static float Brightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
}
