/*
 * Gathers typed characters into a short text and shows it in the label, with a blinking bar while
 * focused. The router delivers a press before Update runs in the same frame, so focus gained there
 * already takes that frame's keys.
 */
using Engine.Input;

namespace Engine.UI;

/// <summary>One line that the player types. A click on it starts the typing and selects all; a press elsewhere ends it.</summary>
public sealed class TextInput : Component, IPointerListener
{
    private const int MaxLength = 16;
    private const double BlinkTime = 0.5;

    private long _focusFrame;
    private bool _allSelected;

    public required Label Label { get; init; }

    public string Text
    {
        get;
        set => (field, _allSelected) = (value, true);
    } = "";

    public bool IsFocused { get; private set; }

    PointerEventType IPointerListener.Hears => PointerEventType.Down;

    void IPointerListener.OnPointer(PointerEvent pointer) => (IsFocused, _allSelected, _focusFrame) = (true, true, Time.Frame);

    protected internal override void Update()
    {
        // The press that gave focus still counts as WentDown in this frame's Update; the frame
        // number keeps it from ending focus.
        if (PointerInput.Current.WentDown && Time.Frame != _focusFrame)
            IsFocused = false;

        foreach (var key in IsFocused ? PointerInput.Current.Typed : "")
            Type(key);

        Label.Text = IsFocused && Time.UnscaledNow % (2 * BlinkTime) < BlinkTime ? Text + "|" : Text;
    }

    protected override void Disable() => IsFocused = false;

    private void Type(char key)
    {
        var kept = _allSelected ? "" : Text;
        if (key == PointerInput.Backspace)
            Text = kept[..Math.Max(0, kept.Length - 1)];
        else if (!char.IsControl(key) && kept.Length < MaxLength)
            Text = kept + key;
        // Must come last: setting Text selects all again, and the next key would replace the text
        // instead of extending it.
        _allSelected = false;
    }
}
