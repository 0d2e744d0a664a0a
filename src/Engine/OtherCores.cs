namespace Engine;

/// <summary>
/// The one way to put work on other cores: preparing what the game will want soon, and sharing out a large piece of work.
/// The game itself has one thread. What runs here must need nothing of a world, since none runs on these threads: no
/// <see cref="World.Current"/>, no <see cref="Log"/>, no <see cref="Chance"/>, and no object on the stage. Work that reaches
/// for one fails at once with an error that says so, also where the calling thread takes a part of it.
/// </summary>
public static class OtherCores
{
#pragma warning disable RS0030 // The ways to the thread pool that the rest of the code is kept from.
    /// <summary>Starts making something on an idle core. Its result, or its error, is taken from the task.</summary>
    /// <remarks>To take it on the game's thread, with a failure logged and made good there, use <see cref="Prepared{T}"/>.</remarks>
    public static Task<T> Prepare<T>(Func<T> make) =>
        Task.Factory.StartNew(make, CancellationToken.None, TaskCreationOptions.None, WorldlessScheduler.Instance);

    /// <inheritdoc cref="Prepare{T}(Func{T})"/>
    public static Task Prepare(Action make) =>
        Task.Factory.StartNew(make, CancellationToken.None, TaskCreationOptions.None, WorldlessScheduler.Instance);

    /// <summary>Like <see cref="Prepare(Action)"/>, but a static <paramref name="make"/> lets a frequent caller allocate no closure.</summary>
    public static Task Prepare(Action<object?> make, object? state) =>
        Task.Factory.StartNew(make, state, CancellationToken.None, TaskCreationOptions.None, WorldlessScheduler.Instance);

    /// <summary>Runs the parts side by side, the calling thread among them, and returns when all are done.</summary>
    /// <exception cref="AggregateException">What the parts threw.</exception>
    public static void Together(params Action[] parts) =>
        Parallel.Invoke(Array.ConvertAll(parts, part => (Action)(() => World.Worldless(part, static part => part()))));

    /// <summary>Does the work for each item, side by side, and returns when all are done.</summary>
    /// <exception cref="AggregateException">What the work threw.</exception>
    public static void ForEach<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(items, item => World.Worldless((work, item), static handed => handed.work(handed.item)));

    /// <summary>Makes something of each item, side by side, in the order of the items.</summary>
    /// <exception cref="AggregateException">What the making threw.</exception>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> make)
    {
        var made = new TResult[items.Count];
        Parallel.For(0, items.Count, index =>
            made[index] = World.Worldless((make, item: items[index]), static handed => handed.make(handed.item)));
        return made;
    }

    /// <summary>The thread pool, with no world on the thread while a task runs.</summary>
    private sealed class WorldlessScheduler : TaskScheduler
    {
        public static readonly WorldlessScheduler Instance = new();

        protected override void QueueTask(Task task) =>
            ThreadPool.UnsafeQueueUserWorkItem(static task => Instance.Run(task), task, preferLocal: false);

        // A task that no core has taken yet runs on the thread that waits for it, still without a world, as it would on the
        // pool's own scheduler: a busy pool would otherwise keep the waiting game's thread idle. The pool's turn finds it done.
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => Run(task);

        protected override IEnumerable<Task>? GetScheduledTasks() => null;

        private bool Run(Task task) =>
            World.Worldless((Scheduler: this, Task: task), static queued => queued.Scheduler.TryExecuteTask(queued.Task));
    }
#pragma warning restore RS0030
}
