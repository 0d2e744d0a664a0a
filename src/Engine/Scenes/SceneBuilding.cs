/*
 * Sets up a node through chained calls that return it with its own type, so that nested calls
 * mirror the tree. Nothing wakes while the tree is off the stage.
 */
namespace Engine.Scenes;

/// <summary>Lets scene code have the shape of the tree that it builds.</summary>
public static class SceneBuilding
{
    public static T With<T>(this T node, params IEnumerable<Component> components) where T : SceneObject
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>
    /// SetParent takes each child from its former parent and appends it, so argument order becomes
    /// sibling order.
    /// </summary>
    public static T Holding<T>(this T node, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z = 0) where T : SceneObject
    {
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    /// <summary>Sets the local rotation, in degrees.</summary>
    public static T Turned<T>(this T node, float x, float y, float z) where T : SceneObject
    {
        node.LocalRotation = Rotations.Euler(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : SceneObject
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    /// <summary>
    /// Flips only this node's own switch; its descendants keep theirs, yet stay asleep until it is
    /// active.
    /// </summary>
    public static T Inactive<T>(this T node) where T : SceneObject
    {
        node.Active = false;
        return node;
    }
}
