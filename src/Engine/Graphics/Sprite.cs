using Engine.Pictures;

namespace Engine.Graphics;

/// <summary>A picture centred on its object, lying in the object's XY plane or facing the camera.</summary>
/// <param name="picture">Null for a plain rectangle of the tint.</param>
public sealed class Sprite(Picture? picture, float width, float height) : QuadRenderer
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    public Color Tint { get; set; } = Color.White;

    public bool FacesCamera { get; init; }

    /// <summary>Turns this sprite's colours round the colour wheel; 1 is a full turn.</summary>
    public float HueShift { get; set; }

    public override void AddQuads(QuadBatch batch)
    {
        if (FacesCamera)
        {
            batch.AddFacing(Picture, Owner.Position, Size * Owner.WorldScale.XY(), Tint);
            return;
        }

        var matrix = Owner.WorldMatrix;
        var across = Vector3.TransformNormal(Vector3.UnitX * Size.X, matrix);
        var up = Vector3.TransformNormal(Vector3.UnitY * Size.Y, matrix);
        batch.Add(Quad.Around(Picture, matrix.Translation, across, up, Tint));
    }
}
