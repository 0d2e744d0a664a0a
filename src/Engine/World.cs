using Engine.Audio;
using Engine.Flows;
using Engine.Input;
using Engine.UI;
using Engine.Physics;
using Engine.Storage;
using Engine.Tweens;

namespace Engine;

/// <summary>
/// One run of a game: its scenes, clock and input, and the order of a frame. A world belongs to the thread that created it,
/// so several can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    [ThreadStatic]
    private static bool _isWorkForOtherCores;

    private readonly Dictionary<Type, object> _shared = [];
    private bool _hasEnded;

    public World(IHost host, long seed)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs a world");

        _current = this;
        Host = host;
        Random = new RandomSource(seed);
    }

    public static World Current => _current ?? throw Missing();

    /// <summary>For what also works without a world, such as writing a file.</summary>
    internal static World? CurrentOrNone => _current;

    public IHost Host { get; }

    public RandomSource Random { get; }

    public Clock Clock { get; } = new();

    public Stage Stage { get; } = new();

    public PointerInput Pointer { get; } = new();

    public PhysicsSpace Physics { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public Mixer Mixer { get; } = new();

    public Resources Resources { get; } = new();

    /// <summary>All of the screen, unless the host knows better.</summary>
    public Rect SafeArea { get; set; } = Screen.Bounds;

    /// <summary>For particles and shakes, so that what is merely seen never changes how a level plays.</summary>
    internal RandomSource CosmeticRandom { get; } = new(1);

    internal FlowScheduler Flows { get; } = new();

    internal Subject<bool> PauseNotices { get; } = new();

    internal Subject<Unit> EndingNotices { get; } = new();

    internal Subject<Uri> PageFailures { get; } = new();

    /// <summary>
    /// This run's one instance of a class: the home of state that would otherwise be static. Key it by a type of the caller's own,
    /// not by a common one such as a list, which any other caller would share by accident.
    /// </summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var instance))
            _shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds)
    {
        Stage.ActivateNextScene();
        Clock.Advance(seconds);
        Pointer.Advance();
        Flows.RunPosted();
        Stage.StartComponents();

        while (Clock.TryTakePhysicsStep())
        {
            Stage.Run(Hook.PhysicsStep);
            Physics.Step();
        }

        Physics.Show(Clock.StepFraction);
        Shared<PointerRouter>().Route(Pointer);
        Stage.Run(Hook.Update);
        Flows.Resume(FramePoint.Update);
        Tweens.Advance();
        Stage.Run(Hook.LateUpdate);
        Flows.Resume(FramePoint.End);
        Stage.RemoveDestroyed();
        Shared<Canvases>().LayOut();
        Shared<PendingSaves>().RetryWhenDue(Clock.UnscaledNow);
    }

    /// <summary>Lets another thread work on this world. Its own thread must leave it alone until that one has ended.</summary>
    public Thread Lend(Action work)
    {
        // A thread of its own, not one of the pool's: it takes the world as its current one.
#pragma warning disable RS0030
        var borrower = new Thread(() =>
        {
            _current = this;
            SynchronizationContext.SetSynchronizationContext(Flows);
            work();
        });
#pragma warning restore RS0030
        borrower.Start();
        return borrower;
    }

    /// <summary>
    /// Runs work handed to other cores with no world on its thread, even where that is a world's own thread, as when the
    /// caller takes part: work that reaches for a world then fails at once, wherever it happens to run.
    /// </summary>
    internal static TResult Worldless<TState, TResult>(TState state, Func<TState, TResult> work)
    {
        var (world, wasWorkForOtherCores) = (_current, _isWorkForOtherCores);
        (_current, _isWorkForOtherCores) = (null, true);
        try
        {
            return work(state);
        }
        finally
        {
            (_current, _isWorkForOtherCores) = (world, wasWorkForOtherCores);
        }
    }

    /// <inheritdoc cref="Worldless{TState, TResult}(TState, Func{TState, TResult})"/>
    internal static void Worldless<TState>(TState state, Action<TState> work) =>
        Worldless((work, state), static handed =>
        {
            handed.work(handed.state);
            return true;
        });

    public void NotifyPause(bool paused) => Log.Guard(paused, PauseNotices.OnNext);

    /// <summary>Tells the game that no browser could be started for a page that it asked to open.</summary>
    public void NotifyPageNotOpened(Uri address) => Log.Guard(address, PageFailures.OnNext);

    /// <summary>
    /// Tells the game, once, that the run is ending, while its scenes still stand: whatever it has yet to save must be saved
    /// now. Disposing does it when the host has not.
    /// </summary>
    public void End()
    {
        if (_hasEnded)
            return;

        _hasEnded = true;
        Log.Guard(EndingNotices, notices => notices.Publish());

        // After the game's own last saves, which may have found the disk free again, or not.
        Log.Guard(Shared<PendingSaves>(), pending => pending.WriteAtTheEnd());
    }

    private static InvalidOperationException Missing() => new(_isWorkForOtherCores
        ? "Work on other cores must need nothing of a world: World.Current, and with it Log, Chance, Time, Shared and the "
            + "stage, belong to the game's thread. Do this part there, before or after the work."
        : "No world runs on this thread");

    public void Dispose()
    {
        if (_current != this)
            return;

        End();
        Stage.Clear();
        Flows.Dispose();
        _current = null;
    }
}
