namespace Game.Environment;

/// <summary>Fills its object the first time that it is shown, so that a place the player never reaches costs nothing.</summary>
public sealed class BuiltWhenShown(Func<SceneObject> build) : Component
{
    private Prepared<SceneObject>? _prepared;
    private bool _built;

    /// <summary>Built ahead, and not yet shown.</summary>
    public bool IsPrepared => _prepared is not null;

    /// <summary>
    /// Builds the contents on an idle core, to be taken when the object is first shown. The tree stays off the stage until then,
    /// so nothing of it needs the game's thread.
    /// </summary>
    public void Prepare()
    {
        if (!_built)
            _prepared ??= new Prepared<SceneObject>(build);
    }

    protected override void Wake()
    {
        _built = true;
        (_prepared?.Take() ?? build()).SetParent(Owner);
        _prepared = null;
    }
}
