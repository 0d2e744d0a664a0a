using Engine.Flows;
using Engine.UI;
using Game.Core.Loading;

namespace Game.Common;

/// <summary>Replaces the boot scene with the loader scene, and shows how far that has come.</summary>
public sealed class BootScene : Component
{
    private SceneLoad _loadingOperation = null!;

    public required Scene LoaderScene { get; init; }

    public required Slider ProgressSlider { get; init; }

    protected override void Start()
    {
        _loadingOperation = LoaderScene.Load();
        Flow.Start(_loadingOperation.OrQuit());
    }

    protected override void Update() => ProgressSlider.Value = _loadingOperation.Progress;
}
