namespace Engine.Scenes;

/// <summary>
/// A named recipe for a tree. Its components wake and start in the order of the tree, parents first, so a scope on the root
/// is built before anything below it wakes.
/// </summary>
public sealed record Scene(string Name, Func<SceneObject> Build)
{
    /// <summary>Loads the scene in place of everything that is not kept across loads.</summary>
    public SceneLoad Load() => World.Current.Stage.Load(this, additive: false);

    public SceneLoad LoadAdditively() => World.Current.Stage.Load(this, additive: true);
}
