using Engine.Graphics;
using Game.Content.Models.Kit;

namespace Game.Content.Models.Hats;

/// <summary>
/// One kind of hat. Its mesh stands upright on the centre of its opening, faces negative z, and fits a cell of the board.
/// </summary>
public sealed class HatDesign
{
    internal HatDesign(string key, Color trailColor, Func<Shape> model, Mask? mask = null)
    {
        (Key, TrailColor, HeadCenter) = (key, trailColor, mask?.HeadCenter ?? 0);
        Mesh = MeshBuilder.Lazy(mask is null ? model : () => Shapes.Group(model(), mask.Cover()).At(0, HeadCenter));
        OpenMesh = mask is null ? null : MeshBuilder.Lazy(() => Shapes.Group(model(), mask.Raised()).At(0, HeadCenter));
    }

    public string Key { get; }

    /// <summary>The colour of the balls' trails while this hat is worn.</summary>
    public Color TrailColor { get; }

    public Lazy<Mesh> Mesh { get; }

    /// <summary>For a helmet, the mesh that lets its wearer's face show.</summary>
    public Lazy<Mesh>? OpenMesh { get; }

    /// <summary>For a helmet, how high in the mesh the centre of the head belongs.</summary>
    public float HeadCenter { get; }

    /// <param name="Cover">What stands in for the face while nobody wears the helmet.</param>
    internal sealed record Mask(Func<Shape> Cover, float HeadCenter)
    {
        /// <summary>What is left to see of the cover while the helmet is worn.</summary>
        public Func<Shape> Raised { get; init; } = () => Shapes.Group();
    }
}
