using Engine.Desktop.Gl;
using Engine.Graphics;
using Engine.Pictures;

namespace Engine.Desktop.Rendering;

/// <summary>Draws the sprites, lines, trails, particles and labels of the world, a layer at a time.</summary>
/// <param name="stepsSizes">
/// Paints pictures in steps of half an octave. Those of a backdrop, which are painted once, take the size they need instead.
/// </param>
internal sealed class WorldQuadPainter(PictureTextures textures, QuadShaders shaders, bool stepsSizes = true) : IDisposable
{
    // Quads rarely sit on whole pixels; small pictures stay crisp all the same when they have texels to spare.
    private const float Oversampling = 1.4f;
    private const float MostSpareTexels = 100;

    // A picture stretched far past its design is a glow or a shadow, which gains nothing from more texels.
    private const float MostEnlargement = 3;

    private const float SmallestSide = 16;
    private const float LargestSide = 2048;

    // Towards the camera, in world units, so that a quad lying on a surface wins against it.
    private const float Lift = 0.004f;

    private const float NoShine = 2;

    private readonly PicturePass[] _layers =
        [new(shaders, DepthUse.Test), new(shaders, DepthUse.Test), new(shaders, DepthUse.Ignore)];

    public void Prepare(DrawList list, in View view)
    {
        foreach (var layer in _layers)
            layer.Clear();

        var projection = view.Projection;
        foreach (ref readonly var group in list.QuadGroups)
        {
            foreach (ref readonly var quad in list.QuadsOf(group))
                Add(quad, group, view, projection);
        }
    }

    public void Draw(QuadLayer layer) => _layers[(int)layer].Draw();

    public void Dispose() => Array.ForEach(_layers, layer => layer.Dispose());

    private void Add(in Quad quad, in DrawList.SeenQuads group, in View view, in Matrix4x4 projection)
    {
        var center = Vector3.Transform((quad.BottomLeft + quad.TopRight) / 2, view.FromWorld);
        var width = Vector3.Distance(quad.BottomLeft, quad.BottomRight);
        var height = Vector3.Distance(quad.BottomLeft, quad.TopLeft);
        if (!view.Sees(center, width + height) || quad is { Tint.A: <= 0, RightTint.A: <= 0 })
            return;

        var patch = PatchFor(quad.Picture, MathF.Sqrt(width * height) * view.FocalLength / Math.Max(center.Z, View.Near), view);
        var toClip = view.FromWorld * Matrix4x4.CreateTranslation(center.Normalized() * -Lift) * projection;
        var left = QuadVertex.Premultiply(quad.Tint, group.Source.Additive);
        var right = QuadVertex.Premultiply(quad.RightTint, group.Source.Additive);
        var extra = new Vector2(NoShine, group.HueShift * MathF.Tau);
        _layers[(int)group.Source.Layer].Add(patch.Texture, effects: group.HueShift != 0, clip: null,
            new QuadVertex(Vector4.Transform(quad.BottomLeft, toClip), patch.Locate(0, 0), extra, left),
            new QuadVertex(Vector4.Transform(quad.BottomRight, toClip), patch.Locate(1, 0), extra, right),
            new QuadVertex(Vector4.Transform(quad.TopRight, toClip), patch.Locate(1, 1), extra, right),
            new QuadVertex(Vector4.Transform(quad.TopLeft, toClip), patch.Locate(0, 1), extra, left));
    }

    /// <param name="side">Of a square that covers as many pixels as the quad.</param>
    private Patch PatchFor(Picture? picture, float side, in View view)
    {
        var box = picture?.Size ?? Vector2.One;
        var designSide = MathF.Sqrt(box.X * box.Y);
        side = Math.Min(side, MostEnlargement * designSide * view.Height / Screen.Height);
        var wanted = Math.Clamp(Math.Min(side * Oversampling, side + MostSpareTexels), SmallestSide, LargestSide);

        // In half octaves, so that something that grows or shrinks is painted a few times and not in every frame.
        // The odd texel avoids powers of two, for which software GL compiles each shader once more.
        var stepped = stepsSizes ? MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(wanted)) / 2) + 1 : (int)MathF.Ceiling(wanted) | 1;
        return textures.Get(picture, box, box * (stepped / designSide));
    }
}
