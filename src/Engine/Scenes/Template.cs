using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>A recipe for a tree of objects, known by the component at its root.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2091", Justification = "The prototype is made by the recipe, never by Lazy itself.")]
public sealed class Template<T>(Func<SceneObject> build) where T : Component
{
    private readonly Lazy<T> _prototype = new(() => build().Get<T>());

    /// <summary>A copy that never joins the stage, for reading what the designer set.</summary>
    public T Prototype => _prototype.Value;

    /// <summary>Puts a new copy on the stage. <paramref name="prepare"/> sees its root before anything in it wakes.</summary>
    public T Instantiate(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var root = build();
        var component = root.Get<T>();
        prepare?.Invoke(root);
        if (parent is null)
            World.Current.Stage.Add(root);
        else
            root.SetParent(parent);
        return component;
    }
}
