/*
 * Checks the order of component hooks, the handling of errors in them, scene loading and a change
 * of parent. Probe components write the name of their object and hook into one list shared with
 * the test, and Taken reads that list and empties it. Changes such as destroying or loading are
 * asked for first and take full effect only when the host steps, so the tests compare the state
 * after a step.
 */
namespace Engine.Tests.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_tree_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var root = host.Add(Probed("a").Holding(Probed("b"), Probed("off").Inactive()));
        host.Step();
        Assert.Equal(
            "a wake, a enable, b wake, b enable, a start, b start, a step, b step, a update, b update, a late, b late", Taken());

        root.Children[0].Active = false;
        root.Destroy();
        host.Step();
        // Switching b off is heard at once, but the destroyed root still lives through a whole
        // frame before its own disable and end. The child b is not disabled twice, and the object
        // that was inactive from the start never woke and so hears no end.
        Assert.Equal("b disable, a step, a update, a late, a disable, a end, b end", Taken());
        Assert.Empty(host.World.Stage.Roots);
    }

    [Fact]
    public void An_error_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        // The failing component sits on the parent, which updates before its child, so the child's
        // update shows that the frame went on.
        host.Add(new SceneObject("broken").With(new Broken()).Holding(Probed("a")));
        host.Step();

        Assert.Contains("broken update", Assert.Single(host.Errors));
        Assert.Contains("a update", _calls);
    }

    [Fact]
    public void A_single_load_spares_only_what_is_kept_and_a_failed_one_names_its_scene()
    {
        using var host = new HeadlessHost();
        host.Add(new SceneObject("old"));
        host.World.Stage.KeepAcrossLoads(host.Add(new SceneObject("kept")));

        // The single load removes the old object but not the kept one, and the additive loads then
        // join what is there. The failure of the second load does not stop the third.
        new Scene("first", () => new SceneObject("first")).Load();
        var failed = new Scene("faulty", () => throw new FormatException("no good")).LoadAdditively();
        var added = new Scene("second", () => new SceneObject("second")).LoadAdditively();
        Assert.Equal(0, added.Progress);
        host.Step(3);

        Assert.Equal(["kept", "first", "second"], host.World.Stage.Roots.Select(root => root.Name));
        Assert.Equal(1, added.Progress);
        // The task wraps its error in an aggregate, and the inner exception carries both the
        // scene's name and the cause.
        Assert.Matches("faulty.*no good", failed.Completion.Exception!.InnerException!.Message);
    }

    [Fact]
    public void An_object_keeps_its_place_in_the_world_under_a_turned_and_scaled_parent()
    {
        var parent = new SceneObject("parent").At(1, 2, 3).Turned(30, 40, 50).Scaled(2);
        var child = new SceneObject("child").At(-4, 5, 6).Turned(10, 0, 70);
        // A corner away from the origin, so that a change of rotation or scale shows as well as
        // one of position.
        var before = Vector3.Transform(Vector3.One, child.WorldMatrix);

        child.SetParentInPlace(parent);

        Assert.True(Vector3.Distance(before, Vector3.Transform(Vector3.One, child.WorldMatrix)) < 1e-4f);
        Assert.True(Vector3.Distance(before, child.ToWorld(Vector3.One)) < 1e-4f);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_calls));

    private string Taken()
    {
        var calls = string.Join(", ", _calls);
        // Emptied so that the next expectation holds only the calls made since this one.
        _calls.Clear();
        return calls;
    }

    private sealed class Broken : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken update");
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void Wake() => Note("wake");

        protected override void Enable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void PhysicsStep() => Note("step");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void Disable() => Note("disable");

        protected override void TearDown() => Note("end");

        private void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }
}
