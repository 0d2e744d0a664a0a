namespace Engine.Scenes;

/// <summary>Everything that is loaded: the root objects, and the calls that their components are due.</summary>
public sealed class Stage
{
    private readonly List<SceneObject> _roots = [];
    private readonly HashSet<SceneObject> _kept = [];
    private readonly Queue<SceneLoad> _loads = new();
    private readonly Queue<Component> _starting = new();
    private readonly Queue<SceneObject> _destroyed = new();
    private readonly HookList _physicsStep = new(Hook.PhysicsStep, static component => component.PhysicsStep());
    private readonly HookList _update = new(Hook.Update, static component => component.Update());
    private readonly HookList _lateUpdate = new(Hook.LateUpdate, static component => component.LateUpdate());

    public IReadOnlyList<SceneObject> Roots => _roots;

    public bool IsLoading => _loads.Count > 0;

    /// <summary>Brings a tree without a parent to life.</summary>
    public T Add<T>(T root) where T : SceneObject
    {
        if (root.Parent is not null || root.IsStageRoot)
            throw new InvalidOperationException($"{root.Name} already has a place");

        _roots.Add(root);
        root.IsStageRoot = true;
        root.Refresh();
        return root;
    }

    /// <summary>Makes the object a root that outlives the loading of another scene.</summary>
    public void KeepAcrossLoads(SceneObject node)
    {
        if (node.Parent is not null)
            node.SetParent(null);
        _kept.Add(node);
    }

    /// <summary>Every component of that type on the stage, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => _roots.SelectMany(root => root.FindAll<T>());

    internal SceneLoad Load(Scene scene, bool additive)
    {
        var load = new SceneLoad(scene, additive);
        _loads.Enqueue(load);
        return load;
    }

    internal void ActivateNextScene()
    {
        if (_loads.TryDequeue(out var load))
            load.Activate(this);
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);
        _physicsStep.Enlist(component);
        _update.Enlist(component);
        _lateUpdate.Enlist(component);
    }

    internal void StartComponents()
    {
        while (_starting.TryDequeue(out var component))
            component.StartOnce();
    }

    internal void Run(Hook hook)
    {
        StartComponents();
        (hook switch { Hook.PhysicsStep => _physicsStep, Hook.Update => _update, _ => _lateUpdate }).Run();
        StartComponents();
    }

    internal void Remove(SceneObject root)
    {
        _roots.Remove(root);
        _kept.Remove(root);
        root.IsStageRoot = false;
    }

    internal void Destroy(SceneObject node) => _destroyed.Enqueue(node);

    internal void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var node))
            node.DestroyNow();
    }

    // Newest first, so that a scene still finds the services of the ones before it while it ends.
    internal void ClearForNextScene()
    {
        foreach (var root in _roots.Except(_kept).Reverse())
            Destroy(root);
        RemoveDestroyed();
    }

    internal void Clear()
    {
        _kept.Clear();
        ClearForNextScene();
    }
}
