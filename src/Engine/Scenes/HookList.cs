/*
 * Calls one hook on the components that override it. Stage enlists a component when it begins to
 * run; Run calls those that are running and started, then drops the stopped ones. The flag in
 * Listed mirrors membership, so a component is held at most once.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>The running components that override one hook, in the order in which they began to run.</summary>
internal sealed class HookList(Hook hook, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type, Hook), bool> Overrides = new();

    private readonly List<Component> _components = [];

    public void Enlist(Component component)
    {
        if ((component.Listed & hook) != 0 || !Overrides.GetOrAdd((component.GetType(), hook), IsOverridden))
            return;

        component.Listed |= hook;
        _components.Add(component);
    }

    public void Run()
    {
        // The count is taken beforehand, so a component enlisted by a hook waits for the next run.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { IsRunning: true, HasStarted: true } component)
                Log.Guard(component, call);
        }

        DropStopped();
    }

    /// <summary>
    /// Looks the method up by the enum member's name, so the two names must match.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2080", Justification = "Components are the game's own types, kept whole.")]
    private static bool IsOverridden((Type Type, Hook Hook) key) =>
        key.Type.GetMethod(key.Hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);

    private void DropStopped()
    {
        // Closes the gaps in place, which keeps the order of those that remain.
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                _components[kept++] = _components[i];
            else
                _components[i].Listed &= ~hook;
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
