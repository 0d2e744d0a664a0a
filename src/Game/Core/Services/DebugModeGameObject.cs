namespace Game.Core.Services;

/// <summary>Keeps its object for development builds.</summary>
public sealed class DebugModeGameObject : Component
{
    protected override void Start()
    {
        if (!Device.IsDevelopmentBuild)
            Owner.Active = false;
    }
}
