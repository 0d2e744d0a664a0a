namespace Engine.Scenes;

/// <summary>
/// A node of a scene: a place in space, children and components. A new object is inert, so a tree can be built in any order;
/// it comes to life when it joins the <see cref="Stage"/> or an object that is on it.
/// </summary>
public partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>On the stage, and switched on like all of its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    internal bool IsStageRoot { get; set; }

    private bool IsOnStage => Parent?.IsOnStage ?? IsStageRoot;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    /// <summary>This object and everything below it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>The components of that type on this object and below it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    /// <summary>Moves the object under another parent, keeping its local placement; null makes it a root.</summary>
    public void SetParent(SceneObject? parent)
    {
        var wasOnStage = IsOnStage;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && wasOnStage)
            World.Current.Stage.Add(this);
        else
            Refresh();
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => World.Current.Stage.Destroy(this);

    public override string ToString() => Name;

    internal void Refresh()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsStageRoot);
        if (active == IsActiveInScene)
            return;

        // By index, because a hook may add to either list.
        IsActiveInScene = active;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count;)
        {
            var child = _children[i];
            child.Refresh();

            // A child that left as it woke has passed its place to the next.
            if (i < _children.Count && _children[i] == child)
                i++;
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        for (var i = 0; i < _components.Count; i++)
            _components[i].End();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Detach();
    }

    private void Detach()
    {
        if (IsStageRoot)
            World.Current.Stage.Remove(this);
        Parent?._children.Remove(this);
        Parent = null;
    }
}
