using Engine.Flows;

namespace Engine.Scopes;

/// <summary>
/// The first component on a scene's root. It builds the scene's container, injects everything below it before any of that
/// wakes, and drives the entry points, each phase in the order of registration.
/// </summary>
public abstract class Scope : Component, ISceneSetup
{
    private readonly CancellationTokenSource _ending = new();
    private Container? _container;
    private List<IStartable> _startables = [];
    private List<ITickable> _tickables = [];
    private List<IAsyncStartable> _asyncStartables = [];

    public Container Container => _container ?? throw new InvalidOperationException($"{GetType().Name} is not built yet");

    /// <summary>Known from <see cref="Configure"/> on.</summary>
    public Scope? Parent { get; private set; }

    // Keyed by a type of its own, so that no other list of scopes in the world is taken for it.
    private static List<Scope> ParentOverrides => World.Current.Shared<ParentOverrideList>();

    public void SetUp()
    {
        if (_container is not null)
            return;

        Parent = ParentOverrides.LastOrDefault();
        var builder = new ScopeBuilder();
        Configure(builder);
        _container = builder.Build(Parent?.Container);

        RunEach(Container.ResolveEntryPoints<IInitializable>(), static entry => entry.Initialize());
        RunEach(Container.ResolveEntryPoints<IPostInitializable>(), static entry => entry.PostInitialize());
        _startables = Container.ResolveEntryPoints<IStartable>();
        _tickables = Container.ResolveEntryPoints<ITickable>();
        _asyncStartables = Container.ResolveEntryPoints<IAsyncStartable>();

        Container.InjectTree(Owner);
        Built();
    }

    protected abstract void Configure(ScopeBuilder builder);

    /// <summary>Runs when the container is built and the scene injected, before the scene wakes.</summary>
    protected virtual void Built()
    {
    }

    /// <summary>Makes this the parent of every scope built from now until the result is disposed.</summary>
    protected IDisposable BecomeParentOfLaterScopes()
    {
        ParentOverrides.Add(this);
        return Disposable.Create(() => ParentOverrides.Remove(this));
    }

    protected sealed override void Wake() => SetUp();

    protected override void Start()
    {
        RunEach(_startables, static entry => entry.Start());
        RunEach(_asyncStartables, entry => Flow.Start(entry.StartAsync(_ending.Token)));
    }

    protected internal sealed override void Update() => RunEach(_tickables, static entry => entry.Tick());

    protected override void TearDown()
    {
        _ending.Cancel();
        _container?.Dispose();
    }

    private static void RunEach<T>(List<T> entryPoints, Action<T> phase)
    {
        foreach (var entryPoint in entryPoints)
            Log.Guard(entryPoint, phase);
    }

    private sealed class ParentOverrideList : List<Scope>;
}
