using Engine.Scopes;
using Game.Common;
using Game.Db;

namespace Game.Installers;

/// <summary>
/// The scope of a module scene. Opened without the root scope it is in test mode: it registers stand-ins for the root's
/// services and switches its test objects on, so that the scene runs alone.
/// </summary>
public abstract class ModuleInstaller : Scope
{
    private readonly PrefabFactory _prefabFactory = new(null);

    /// <summary>Used in test mode only.</summary>
    public required GlobalSettings GlobalSettings { get; init; }

    public SceneObject? TestGameObjects { get; init; }

    protected bool IsInTestMode => Parent is null;

    protected virtual void RegisterMainServices(ScopeBuilder builder)
    {
    }

    protected abstract void RegisterTestModeServices(ScopeBuilder builder);

    protected sealed override void Configure(ScopeBuilder builder)
    {
        builder.RegisterInstance(_prefabFactory);
        RegisterMainServices(builder);
        if (IsInTestMode)
        {
            Log.Info("[Installer] Started in test mode");
            builder.RegisterInstance(GlobalSettings);
            RegisterTestModeServices(builder);
        }

        TestGameObjects?.Active = IsInTestMode;
    }

    protected override void Built() => _prefabFactory.SetResolver(Container);
}
