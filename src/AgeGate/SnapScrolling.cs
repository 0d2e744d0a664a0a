using Engine.UI;

namespace AgeGate;

/// <summary>
/// Fills the content of a scroll view with ages, and glides to the nearest one when the player lets go. The list is built
/// upward: the entry for no age at the bottom, then the oldest age, and age 1 at the top.
/// </summary>
public sealed class SnapScrolling : UIComponent
{
    private AgeOption[] _ageOptions = [];
    private Vector2[] _panelPositions = [];
    private int _selectedIndex;
    private bool _isScrolling;

    public event Action<AgeOption>? OnAgeOptionChanged;

    /// <summary>The oldest age.</summary>
    public int Count { get; init; } = 99;

    public int SpaceSize { get; init; } = 5;

    public float SnapSpeed { get; init; } = 3;

    public required ScrollView ScrollRect { get; init; }

    /// <summary>A list that is let go coasts until it is no faster than this, in units a second.</summary>
    public float ScrollVelocityThreshold { get; init; } = 400;

    public required Template<AgeOption> FirstElementPrefab { get; init; }

    public required Template<AgeOption> DefaultElementPrefab { get; init; }

    /// <summary>Closes the list to the eye, and cannot be selected.</summary>
    public required Template<AgeOption> LastElementPrefab { get; init; }

    public AgeOption GetCurrentElement() => _ageOptions[_selectedIndex];

    /// <summary>For the scene to call when a drag of the list begins and ends.</summary>
    public void Scrolling(bool value)
    {
        _isScrolling = value;
        if (value)
            ScrollRect.Inertia = true;
    }

    protected override void Wake()
    {
        (_ageOptions, _panelPositions) = (new AgeOption[Count + 1], new Vector2[Count + 1]);
        _ageOptions[0] = FirstElementPrefab.Instantiate(Owner);
        for (var i = 1; i <= Count; i++)
        {
            _ageOptions[i] = AddAbove(_ageOptions[i - 1], DefaultElementPrefab);
            _ageOptions[i].SetAge(Count + 1 - i);
            _panelPositions[i] = -_ageOptions[i].Owner.LocalPosition.XY();
        }

        AddAbove(_ageOptions[Count], LastElementPrefab);
    }

    protected override void PhysicsStep()
    {
        var y = Widget.AnchoredPosition.Y;
        var speed = Math.Abs(ScrollRect.Velocity);
        var isAtAnEnd = y >= _panelPositions[0].Y || y <= _panelPositions[^1].Y;
        if (!_isScrolling && (isAtAnEnd || speed < ScrollVelocityThreshold))
            ScrollRect.Inertia = false;

        Select(Nearest(y));
        if (_isScrolling || speed > ScrollVelocityThreshold)
            return;

        var t = Math.Clamp(SnapSpeed * Time.PhysicsStep, 0, 1);
        Widget.AnchoredPosition = new Vector2(0, float.Lerp(y, _panelPositions[_selectedIndex].Y, t * t * (3 - 2 * t)));
    }

    private AgeOption AddAbove(AgeOption previous, Template<AgeOption> template)
    {
        var option = template.Instantiate(Owner);
        var y = previous.Owner.LocalPosition.Y + DefaultElementPrefab.Prototype.Widget.Size.Y + SpaceSize;
        option.Owner.LocalPosition = new Vector3(option.Owner.LocalPosition.X, y, 0);
        return option;
    }

    private int Nearest(float y)
    {
        var nearest = 0;
        for (var i = 1; i < _panelPositions.Length; i++)
        {
            if (Math.Abs(y - _panelPositions[i].Y) < Math.Abs(y - _panelPositions[nearest].Y))
                nearest = i;
        }

        return nearest;
    }

    private void Select(int index)
    {
        if (index == _selectedIndex)
            return;

        _selectedIndex = index;
        OnAgeOptionChanged?.Invoke(_ageOptions[index]);
    }
}
