namespace Engine.Scopes;

// The phases in which a scope drives its entry points, in their order. Disposal, through IDisposable, comes last.

/// <summary>Runs while the scope is being built.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Runs while the scope is being built, after every <see cref="IInitializable"/>.</summary>
public interface IPostInitializable
{
    void PostInitialize();
}

/// <summary>Runs once, before any component of the scope's scene starts.</summary>
public interface IStartable
{
    void Start();
}

/// <summary>Begins after every <see cref="IStartable"/>, and is cancelled when the scope ends.</summary>
public interface IAsyncStartable
{
    Task StartAsync(CancellationToken token);
}

/// <summary>Runs every frame.</summary>
public interface ITickable
{
    void Tick();
}
