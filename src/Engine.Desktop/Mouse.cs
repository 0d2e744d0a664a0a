using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The mouse as of the last poll. The library keeps only the last state of a button, and so forgets a click that begins and
/// ends between two polls: a tap on a touchpad, or any quick click during a slow frame. But every button event overwrites its
/// current gesture, so one that a mouse cannot make is planted there as a tripwire.
/// </summary>
internal sealed class Mouse
{
    private const Gesture Tripwire = Gesture.PinchOut;
    private const uint SetGestureEvent = 17;

    private bool _anyHeld;

    public Mouse() => PlantTripwire();

    public bool IsDown { get; private set; }

    /// <summary>A button, there is no telling which, went down and came up again since the poll before.</summary>
    public bool ClickedUnseen { get; private set; }

    public void Read()
    {
        var anyHeld = false;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            anyHeld |= Raylib.IsMouseButtonDown(button);

        IsDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        ClickedUnseen = !_anyHeld && !anyHeld && Raylib.GetGestureDetected() != Tripwire;
        _anyHeld = anyHeld;
        PlantTripwire();
    }

    private static unsafe void PlantTripwire()
    {
        var planting = new AutomationEvent { Type = SetGestureEvent };
        planting.Params[0] = (int)Tripwire;
        Raylib.PlayAutomationEvent(planting);
    }
}
