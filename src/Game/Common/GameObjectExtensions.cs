/*
 * Finds a node's component of a type, or adds a new one.
 */
namespace Game.Common;

public static class GameObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject node) where T : Component, new() => node.Find<T>() ?? node.Add(new T());
}
