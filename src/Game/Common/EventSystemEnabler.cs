using Engine.UI;

namespace Game.Common;

/// <summary>Switches on a scene's spare event system when the scene runs without another.</summary>
public sealed class EventSystemEnabler : Component
{
    public required EventSystem EvenSystem { get; init; }

    protected override void Start()
    {
        if (EventSystem.Current is null)
            EvenSystem.Owner.Active = true;
    }
}
