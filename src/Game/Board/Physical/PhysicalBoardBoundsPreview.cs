/*
 * Draws once, in Start, from the installer's board settings, so later changes to them are not
 * shown. The grid has a fixed step of one unit and the box is scaled by the cell size, so the two
 * agree only when that size is 1.
 */
using Engine.Graphics;
using Game.Installers;

namespace Game.Board.Physical;

/// <summary>A developer's aid that stands at the board's origin and outlines its grid and its bounds.</summary>
public sealed class PhysicalBoardBoundsPreview : Component
{
    private const float GridZ = -0.1f;
    private const float LineWidth = 0.03f;

    public GameInstaller? Installer { get; set; }

    public Color Color { get; init; } = new(0.2f, 0.7f, 0.2f, 0.5f);

    public float Depth { get; init; } = 1;

    protected override void Start()
    {
        // Without an installer or its settings there are no sizes to draw.
        if (Installer?.BoardSettings is not { } board)
            return;

        DrawGrid(board.Width, board.Height);
        DrawBox(board.RectSize * board.Width, board.RectSize * board.Height);
    }

    // One world unit apart whatever the cell size, as a ruler to hold the box against.
    private void DrawGrid(int columns, int rows)
    {
        // Only the owner's position is used, so the grid ignores its rotation and scale, whereas
        // the box goes through ToWorld and follows them. The Z shift keeps the grid off the plane
        // of the board.
        var origin = Owner.Position + Vector3.UnitZ * GridZ;
        for (var x = 0; x < columns; x++)
            Draw(Color.Black, origin + new Vector3(x, 0, 0), origin + new Vector3(x, rows, 0));
        for (var y = 0; y < rows; y++)
            Draw(Color.Black, origin + new Vector3(0, y, 0), origin + new Vector3(columns, y, 0));
    }

    private void DrawBox(float width, float height)
    {
        Vector2[] corners = [new(0, 0), new(width, 0), new(width, height), new(0, height)];
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder joins the last corner, 3, back to corner 0.
            var (corner, next) = (corners[i], corners[(i + 1) % corners.Length]);
            // Each side is an open path of three edges: one at the negative depth, one across at
            // the corner and one at the positive depth. Four sides give the box's 12 edges, each
            // drawn once.
            Vector3[] edges = [next.AtZ(-Depth / 2), corner.AtZ(-Depth / 2), corner.AtZ(Depth / 2), next.AtZ(Depth / 2)];
            Draw(Color, [.. edges.Select(Owner.ToWorld)]);
        }
    }

    /// <summary>
    /// Every call adds a line renderer of its own to the owner, as separate lines can't share one
    /// path.
    /// </summary>
    private void Draw(Color color, params Vector3[] points) =>
        Owner.Add(new LineRenderer { UseWorldSpace = true, Width = LineWidth, Color = color, Layer = QuadLayer.Top })
            .Points.AddRange(points);
}
