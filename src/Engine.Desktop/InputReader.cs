using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Passes the mouse and the keyboard on to the game. It is polled many times a frame, so that it sees short clicks.</summary>
internal sealed class InputReader(PointerInput pointer)
{
    private bool _down;

    public void Poll()
    {
        Raylib.PollInputEvents();
        pointer.ReportMove(GameWindow.ToScreen(Raylib.GetMousePosition()));
        if (Raylib.IsMouseButtonDown(MouseButton.Left) != _down)
            pointer.ReportButton(_down = !_down);

        pointer.ReportWheel(Raylib.GetMouseWheelMoveV().Y);
        while (Raylib.GetCharPressed() is > 0 and var character)
            pointer.ReportTyped(char.ConvertFromUtf32(character));
        while (Raylib.GetKeyPressed() is > 0 and var key)
        {
            if (key == (int)KeyboardKey.Backspace)
                pointer.ReportTyped($"{PointerInput.Backspace}");
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            pointer.ReportTyped($"{PointerInput.Backspace}");
    }
}
