using AgeGate;
using Engine.Desktop;
using Engine.Storage;
using Engine.UI;
using Game.Content;

namespace Benchmarks;

/// <summary>
/// Starts the game as its executable does, and ends it when a click would reach Play and the window has been drawn since.
/// </summary>
internal sealed class Starting : Component
{
    private Button? _play;
    private long? _reachableSince;

    public static void Run() => DesktopHost.Run(Projector.Options, Launch);

    private static void Launch()
    {
        if (!Preferences.Has(AgeGateManager.USER_AGE_PROPERTY_NAME))
            Preferences.Set(AgeGateManager.USER_AGE_PROPERTY_NAME, 30);
        HatVolleyGame.Launch();
        World.Current.Stage.KeepAcrossLoads(World.Current.Stage.Add(new SceneObject("Watcher").With(new Starting())));
    }

    protected override void Update()
    {
        if (_play is null && !World.Current.Stage.IsLoading)
        {
            _play = World.Current.Stage.FindAll<Button>().FirstOrDefault(button => button.Owner.Name == "Play");
        }
        else if (_reachableSince is null && _play is not null && Time.UnscaledNow > 0 && Harness.HeadlessGame.IsReachable(_play))
        {
            _reachableSince = Time.Frame;
        }
        else if (_reachableSince < Time.Frame)
        {
            Figures.Report("ready");
            Device.Quit(0);
        }
    }
}
