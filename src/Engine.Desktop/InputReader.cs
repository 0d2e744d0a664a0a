/*
 * Polls the library, then turns what the mouse and the keyboard did since the last poll into
 * reports to one PointerInput.
 */
using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Passes the mouse and the keyboard on to the game.</summary>
internal sealed class InputReader(PointerInput pointer)
{
    private readonly Mouse _mouse = new();

    /// <summary>The player has closed the window. The library itself forgets that at the next poll.</summary>
    public bool IsClosing { get; private set; }

    public void Poll()
    {
        Raylib.PollInputEvents();
        IsClosing |= Raylib.WindowShouldClose();
        ReadMouse();
        ReadKeyboard();
    }

    private void ReadMouse()
    {
        var wasDown = _mouse.IsDown;
        _mouse.Read();
        // The move goes first, so that a press or release reported below belongs to the current
        // position.
        pointer.ReportMove(GameWindow.ToScreen(Raylib.GetMousePosition()));
        pointer.ReportWheel(Raylib.GetMouseWheelMoveV().Y);
        if (_mouse.IsDown != wasDown)
        {
            pointer.ReportButton(_mouse.IsDown);
        }
        else if (_mouse.ClickedUnseen)
        {
            // Both ends are reported here, since IsDown is false before and after such a click and
            // shows no change.
            pointer.ReportButton(down: true);
            pointer.ReportButton(down: false);
        }
    }

    private void ReadKeyboard()
    {
        while (Raylib.GetCharPressed() is > 0 and var character)
            pointer.ReportTyped(char.ConvertFromUtf32(character));
        while (Raylib.GetKeyPressed() is > 0 and var key)
        {
            if (key == (int)KeyboardKey.Backspace)
                pointer.ReportTyped($"{PointerInput.Backspace}");
        }

        // The queue above takes a key only as it goes down, so the repeats of a held Backspace are
        // asked for apart.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            pointer.ReportTyped($"{PointerInput.Backspace}");
    }
}
