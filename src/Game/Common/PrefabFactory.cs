using Engine.Scopes;

namespace Game.Common;

/// <summary>Creates objects from templates, injected from the scope that registered the factory.</summary>
public sealed class PrefabFactory(Container? resolver)
{
    private Container? _resolver = resolver;

    public void SetResolver(Container resolver) => _resolver = resolver;

    /// <summary>The copy has no parent, and is injected before it wakes.</summary>
    public T Instantiate<T>(Template<T> template) where T : Component
    {
        var resolver = _resolver ?? throw new InvalidOperationException("The factory's scope is not built yet");
        return template.Instantiate(prepare: resolver.InjectTree);
    }
}
