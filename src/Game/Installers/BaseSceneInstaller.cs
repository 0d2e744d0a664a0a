using Engine.Flows;
using Game.Core.Loading;

namespace Game.Installers;

/// <summary>A module scope that, in test mode, stands in for the root towards the further scenes that it loads.</summary>
public abstract class BaseSceneInstaller : ModuleInstaller
{
    public IReadOnlyList<Scene> AdditionalTestScenes { get; init; } = [];

    protected override void Built()
    {
        base.Built();
        if (IsInTestMode)
            BecomeParentOfLaterScopes().AddTo(this);
    }

    protected override void Start()
    {
        base.Start();
        foreach (var scene in IsInTestMode ? AdditionalTestScenes : [])
            Flow.Start(scene.LoadAdditively().OrQuit());
    }
}
