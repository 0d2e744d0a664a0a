using Engine.Text;

namespace Engine.Graphics;

/// <summary>A rich text centred on its object, facing the camera or lying in the object's XY plane.</summary>
/// <param name="height">The size of the font in the object's own units; the style's other lengths keep their proportion.</param>
public sealed class WorldLabel(string text, TextStyle style, float height) : QuadRenderer
{
    private (string Text, TextBlock Block)? _set;

    public string Text { get; set; } = text;

    public Color Tint { get; set; } = Color.White;

    public bool FacesCamera { get; init; } = true;

    /// <summary>A longer text shrinks to this width, in the object's own units.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The text as it is set now.</summary>
    public TextBlock Block
    {
        get
        {
            if (_set is not { } set || set.Text != Text)
                _set = set = (Text, TextBlock.Cached(Text, style, new Vector2(MaxWidth / UnitsPerPoint, float.PositiveInfinity)));
            return set.Block;
        }
    }

    private float UnitsPerPoint => height / style.Size;

    public override void AddQuads(QuadBatch batch)
    {
        if (Text.Length == 0)
            return;

        var size = Block.Picture.Size * UnitsPerPoint * Owner.WorldScale.XY();
        var across = FacesCamera ? batch.Right : Vector3.Transform(Vector3.UnitX, Owner.Rotation);
        var up = FacesCamera ? batch.Up : Vector3.Transform(Vector3.UnitY, Owner.Rotation);
        batch.Add(Quad.Around(Block.Picture, Owner.Position, across * size.X, up * size.Y, Tint));
    }
}
