/*
 * Checks how scopes build their services, run their entry points and inject scene components.
 * TestScope takes its registrations from a delegate, and EveryPhase and Injected write their calls
 * into a list that is itself an injected service. One test builds parent and child containers
 * directly, without a scene; the others add scopes to a headless world or load them with a scene,
 * so that component hooks and entry points run together.
 */
using Engine.Scopes;

namespace Engine.Tests.Scopes;

public sealed class ScopeTests
{
    [Fact]
    public void Phases_run_in_order_around_the_scene_and_survive_a_failing_entry_point()
    {
        using var host = new HeadlessHost();
        List<string> calls = [];
        var scope = new TestScope(builder =>
        {
            builder.RegisterInstance(calls);
            // Registered before the other entry point, so its exception would keep that one from
            // starting if errors were not caught one by one.
            builder.RegisterEntryPoint<Failing>();
            builder.RegisterEntryPoint<EveryPhase>().WithParameter("name", "entry");
        });

        var root = host.Add(new SceneObject("scene").With(scope).Holding(new SceneObject("child").With(new Injected())));
        // Destroyed before the first frame, yet the object lives until that frame ends. Start and
        // tick therefore still run once, and dispose comes last.
        root.Destroy();
        host.Step();

        Assert.Equal(
            ["entry injected", "initialize", "post", "component wake", "start", "async", "component start", "tick", "dispose"],
            calls);
        Assert.Single(host.Errors);
    }

    [Fact]
    public void A_child_overrides_its_parent_but_the_parents_services_keep_their_own_dependencies()
    {
        List<string> parentCalls = [], childCalls = [];
        var (parent, child) = (new ScopeBuilder(), new ScopeBuilder());
        parent.RegisterInstance(parentCalls);
        parent.Register<EveryPhase>().As<ITickable>().AsSelf().WithParameter("name", "parent's");
        child.RegisterInstance(childCalls);
        // The child has its own list, but EveryPhase is registered in the parent and must get the
        // parent's list even when asked for through the child.
        var container = child.Build(parent.Build());

        Assert.Same(childCalls, container.Resolve<List<string>>());
        // Both registrations lead to one instance, not to one for each type.
        Assert.Same(container.Resolve<EveryPhase>(), container.Resolve<ITickable>());
        Assert.Equal(["parent's injected"], parentCalls);
    }

    [Fact]
    public void A_missing_service_fails_the_load_and_says_who_needs_it()
    {
        using var host = new HeadlessHost();
        // The scope registers nothing, so the list that the component needs cannot be found.
        var load = new Scene("needy", () => new SceneObject("scene").With(new TestScope(_ => { }), new Injected())).Load();
        host.Step();

        Assert.Contains("Injected needs it", load.Completion.Exception!.InnerException!.Message);
    }

    [Fact]
    public void Another_list_of_scopes_that_the_world_shares_names_no_parent()
    {
        using var host = new HeadlessHost();
        var stranger = new TestScope(_ => { });
        host.Add(new SceneObject("other").With(stranger));
        // A list of this type can be shared in the world by anyone. A scope on a separate root
        // must not take its parent from it.
        host.World.Shared<List<Scope>>().Add(stranger);

        var scope = new TestScope(_ => { });
        host.Add(new SceneObject("scene").With(scope));

        Assert.Null(scope.Parent);
    }

    private sealed class TestScope(Action<ScopeBuilder> configure) : Scope
    {
        protected override void Configure(ScopeBuilder builder) => configure(builder);
    }

    private sealed class Failing : IInitializable
    {
        public void Initialize() => throw new InvalidOperationException();
    }

    private sealed class Injected : Component
    {
        /// <summary>
        /// Filled by injection before Wake runs, which already uses it.
        /// </summary>
        [Inject] private readonly List<string> _calls = null!;

        protected override void Wake() => _calls.Add("component wake");

        protected override void Start() => _calls.Add("component start");
    }

    private sealed class EveryPhase(string name)
        : IInitializable, IPostInitializable, IStartable, IAsyncStartable, ITickable, IDisposable
    {
        [Inject] private readonly List<string> _calls = null!;

        /// <summary>
        /// Writes to the injected field, so the fields must be filled before this method is called.
        /// </summary>
        [Inject]
        public void Injected() => _calls.Add($"{name} injected");

        public void Initialize() => _calls.Add("initialize");

        public void PostInitialize() => _calls.Add("post");

        public void Start() => _calls.Add("start");

        public Task StartAsync(CancellationToken token)
        {
            _calls.Add("async");
            // Finished already, so nothing is left to run later and the recorded order stays the
            // same.
            return Task.CompletedTask;
        }

        public void Tick() => _calls.Add("tick");

        public void Dispose() => _calls.Add("dispose");
    }
}
