namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is made with <c>new</c>, and does nothing until its object is
/// active on the stage. An error in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private CompositeDisposable? _lifetime;
    private bool _awake;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Disposed when the component is destroyed.</summary>
    public CompositeDisposable Lifetime => _lifetime ??= [];

    internal bool HasStarted { get; private set; }

    /// <summary>The stage's per-frame lists that hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Once, when the object first becomes active. Injected members are filled by then.</summary>
    protected virtual void Wake()
    {
    }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void Enable()
    {
    }

    /// <summary>Once, before the first physics step or update, when everything that arrived with it is awake.</summary>
    protected virtual void Start()
    {
    }

    protected internal virtual void PhysicsStep()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Each time the component stops running.</summary>
    protected virtual void Disable()
    {
    }

    /// <summary>Once, at the end of the frame in which the object was destroyed, if the component ever woke.</summary>
    protected virtual void TearDown()
    {
    }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {_owner.Name}");

    internal void Refresh()
    {
        if (_owner is null)
            return;

        if (!_awake && _owner.IsActiveInScene)
        {
            _awake = true;
            Log.Guard(this, static component => component.Wake());
        }

        if (IsRunning == (Enabled && _owner.IsActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Stage.Enlist(this);
            Log.Guard(this, static component => component.Enable());
        }
        else
        {
            Log.Guard(this, static component => component.Disable());
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Log.Guard(this, static component => component.Start());
    }

    internal void End()
    {
        if (_awake)
            Log.Guard(this, static component => component.TearDown());
        Log.Guard(this, static component => component.Lifetime.Dispose());
    }
}
