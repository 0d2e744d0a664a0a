using Engine.Graphics;
using Game.Content.Scenes.Level;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

/// <summary>The chequered floor of the board. It must stay pale and quiet, for hats, ice and balls to show on it.</summary>
internal sealed record BoardFloor(Color Light, Color Dark, Color Grout)
{
    private const float Left = -LevelLayout.HalfWidth;
    private const float Gap = 0.022f;
    private const float Rim = 0.16f;
    private static readonly Color Warning = Color.Hex(0xFF4F5E);

    // The same in every place: a hat that reaches this row is about to lose the level.
    private static readonly BoardFloor LastRow = new(Color.Hex(0xFFE0D2), Color.Hex(0xFFCBBD), Color.Hex(0xF2A59C));

    public float Corner { get; init; } = 0.1f;

    /// <summary>Painted faintly round the middle of each darker cell, in the colour given to it.</summary>
    public Action<SKCanvas, Color>? Emblem { get; init; }

    public static bool Hides(Vector2 point) =>
        new Rect(Left + 0.3f, 0.3f, LevelLayout.Columns - 0.6f, LevelLayout.Rows - 0.6f).Contains(point);

    /// <summary>Paints the ground, sparing the larger part of it that the floor would hide, and then the floor.</summary>
    public void PaintOver(SKCanvas canvas, Action<SKCanvas> paintGround)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Left, 0, LevelLayout.Columns, LevelLayout.Rows), SKClipOperation.Difference);
        paintGround(canvas);
        canvas.Vignette();
        canvas.Restore();

        PaintSlab(canvas);
        for (var row = 0; row < LevelLayout.Rows; row++)
            (row == 0 ? LastRow with { Corner = Corner, Emblem = Emblem } : this).PaintRow(canvas, row);

        PaintFenceShadow(canvas);
        canvas.Gradient(Shapes.Box(Left, 0, LevelLayout.Columns, 1), Warning.WithAlpha(0.3f), Warning.WithAlpha(0));
        canvas.Fill(Shapes.Box(Left, -0.09f, LevelLayout.Columns, 0.12f), Warning.Lighter(0.08f));
        canvas.Dashes(Left, -Left, -0.03f, LevelLayout.Columns * 3, 0.055f, Color.White);
    }

    private static SKPath Slab(float margin, float drop) =>
        Shapes.Box(Left - margin, -margin - drop, LevelLayout.Columns + margin * 2, LevelLayout.Rows + margin * 2 + drop, margin);

    private static void PaintFenceShadow(SKCanvas canvas)
    {
        var shade = Palette.Ink.WithAlpha(0.1f);
        canvas.Fill(Shapes.Box(Left - Rim, 0, Rim + 0.1f, LevelLayout.Rows - 0.14f), shade);
        canvas.Fill(Shapes.Box(Left - Rim, LevelLayout.Rows - 0.14f, LevelLayout.Columns + Rim * 2, Rim + 0.14f), shade);
    }

    private void PaintSlab(SKCanvas canvas)
    {
        canvas.Stroke(Slab(Rim + 0.07f, 0.04f).Moved(0.03f, 0), Palette.Ink.WithAlpha(0.18f), 0.2f);
        canvas.Stroke(Slab(Rim, 0.06f), Palette.Ink, 0.044f);
        canvas.Fill(Slab(Rim, 0.06f), Grout.Darker(0.25f));
        canvas.Fill(Slab(Rim, 0), Grout);
    }

    private void PaintRow(SKCanvas canvas, int row)
    {
        canvas.Fill(Shapes.Box(Left, row, LevelLayout.Columns, 1), Grout);
        for (var column = 0; column < LevelLayout.Columns; column++)
            PaintCell(canvas, column, row);
    }

    private void PaintCell(SKCanvas canvas, int column, int row)
    {
        const float Size = 1 - Gap * 2;
        var isDark = (column + row) % 2 == 0;
        var (x, y, color) = (Left + column + Gap, row + Gap, isDark ? Dark : Light);
        canvas.Fill(Shapes.Box(x, y, Size, Size, Corner), Color.Lerp(color, Grout, 0.45f));
        canvas.Fill(Shapes.Box(x, y + 0.04f, Size, Size - 0.04f, Corner), color);
        if (isDark && Emblem is not null)
            canvas.Placed(x + Size / 2, y + Size / 2 + 0.02f, 1, 0, () => Emblem(canvas, Color.Lerp(Dark, Light, 0.75f)));
    }
}
