using Engine.Headless;
using Engine.Scopes;
using Engine.UI;
using Game.Content;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Wallet;

namespace Harness;

/// <summary>
/// The real game, scenes and all, on the headless host. Disposing it fails the test if the game logged an error that the test
/// did not clear from <see cref="HeadlessHost.Lines"/>.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    // Long enough for the loading screen to fade.
    private const float SettleSeconds = 1;

    private readonly DirectoryInfo? _ownFolder;
    private readonly long _seed;
    private Scope _scope = null!;

    private HeadlessGame(Profile? profile, long seed, string? dataFolder, Scene? testScene)
    {
        _seed = seed;
        dataFolder ??= (_ownFolder = Directory.CreateTempSubdirectory("hat-volley-")).FullName;
        profile?.WriteTo(dataFolder);
        Boot(dataFolder, testScene);
    }

    public HeadlessHost Host { get; private set; } = null!;

    public GameScreen Screen => Resolve<IGameScreenService>().CurrentScreen.Value;

    public int Coins => Resolve<ICurrencyContainer>().Coins.Current.Value;

    public int Level => Resolve<ILevelController>().Level.Value;

    /// <summary>Boots to the main menu; without a profile this is a first start, with the age screen in front.</summary>
    /// <param name="dataFolder">A folder of the test's own, or null for a fresh one.</param>
    public static HeadlessGame Start(Profile? profile = null, long seed = 1, string? dataFolder = null) =>
        new(profile, seed, dataFolder, testScene: null);

    /// <summary>Opens one scene alone, in test mode.</summary>
    public static HeadlessGame StartScene(string name, long seed = 1) =>
        new(null, seed, null, HatVolleyGame.TestScenes.Single(scene => scene.Name == name));

    /// <summary>Closes the program and starts it again on what it stored.</summary>
    public void Reopen()
    {
        Close();
        Boot(Host.DataFolder, testScene: null);
    }

    /// <summary>A service of the level's scope or of the root.</summary>
    public T Resolve<T>() => _scope.Container.Resolve<T>();

    /// <summary>The one component of that type, active or not.</summary>
    public T Find<T>() => FindAll<T>().Single();

    public IEnumerable<T> FindAll<T>() => Host.World.Stage.FindAll<T>();

    /// <summary>The buttons that a click on their middle would reach now.</summary>
    public IEnumerable<Button> ReachableButtons() => FindAll<Button>().Where(IsReachable);

    public bool CanTap(string buttonName) => ButtonNamed(buttonName) is not null;

    /// <summary>Waits, as a player would, until the button can be reached, and clicks it.</summary>
    public void Tap(string buttonName)
    {
        for (var frames = 0; !CanTap(buttonName); frames++)
        {
            if (frames * HeadlessHost.FrameTime > 10)
            {
                var reachable = string.Join(", ", ReachableButtons().Select(button => button.Owner.Name));
                throw new TimeoutException($"No \"{buttonName}\" among: {reachable}");
            }

            Host.Step();
        }

        Host.Click(ButtonNamed(buttonName)!.Widget.ScreenRect.Center);
    }

    public void WaitFor(GameScreen screen) => Host.RunUntil(() => Screen == screen);

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            _ownFolder?.Delete(recursive: true);
        }
    }

    public static bool IsReachable(Button button)
    {
        if (!button.IsRunning || !button.IsInteractable)
            return false;

        var node = Canvases.Current.HitAt(button.Widget.ScreenRect.Center)?.Owner;
        while (node is not null && node.Find<Button>() is null)
            node = node.Parent;
        if (node != button.Owner)
            return false;

        while (node is not null && node.Find<Canvas>() is null)
            node = node.Parent;
        return node is not null && node.Get<Canvas>().TakesInput;
    }

    private Button? ButtonNamed(string name) =>
        FindAll<Button>().FirstOrDefault(button => button.Owner.Name == name && IsReachable(button));

    private void Boot(string dataFolder, Scene? testScene)
    {
        Host = new HeadlessHost(_seed, dataFolder);
        HatVolleyGame.Launch(testScene);
        Host.RunUntil(() => !Host.World.Stage.IsLoading);
        Host.Run(SettleSeconds);
        _scope = FindAll<Scope>().LastOrDefault(scope => scope.Owner.Name == "Level") ?? FindAll<Scope>().FirstOrDefault()!;
    }

    private void Close()
    {
        Host.Dispose();
        if (Host.Errors.Any())
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', Host.Errors.Take(5))}");
    }
}
