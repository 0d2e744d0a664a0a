namespace Engine.Input;

/// <summary>
/// The one finger, with the wheel and the keyboard. The host reports whenever it likes; the game sees one press or release
/// a frame, so that a click shorter than a frame is still seen held down.
/// </summary>
public sealed class PointerInput
{
    /// <summary>What <see cref="Typed"/> holds for the backspace key.</summary>
    public const char Backspace = '\b';

    private readonly Queue<(bool Down, Vector2 Position)> _edges = new();
    private Vector2 _reportedPosition = new(-1);
    private float _reportedWheel;
    private string _reportedText = "";

    public static PointerInput Current => World.Current.Pointer;

    /// <summary>In <see cref="Screen"/> units; it may lie outside the screen.</summary>
    public Vector2 Position { get; private set; } = new(-1);

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public string Typed { get; private set; } = "";

    public void ReportMove(Vector2 position) => _reportedPosition = position;

    public void ReportButton(bool down) => _edges.Enqueue((down, _reportedPosition));

    public void ReportWheel(float notches) => _reportedWheel += notches;

    public void ReportTyped(string text) => _reportedText += text;

    internal void Advance()
    {
        var wasDown = IsDown;
        (IsDown, Position) = _edges.TryDequeue(out var edge) ? edge : (IsDown, _reportedPosition);
        WentDown = IsDown && !wasDown;
        WentUp = wasDown && !IsDown;
        (Wheel, _reportedWheel) = (_reportedWheel, 0);
        (Typed, _reportedText) = (_reportedText, "");
    }
}
