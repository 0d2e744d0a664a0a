namespace Game.Environment;

/// <summary>Fills its object the first time that it is shown, so that a place the player never reaches costs nothing.</summary>
public sealed class BuiltWhenShown(Func<SceneObject> build) : Component
{
    protected override void Wake() => build().SetParent(Owner);
}
