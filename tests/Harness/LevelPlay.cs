using System.Runtime.CompilerServices;
using Game.Balls;
using Game.Board;
using Game.Common;
using Game.Core;

namespace Harness;

/// <summary>Playing a level through the pointer, at world points: the board spans x from -3 to 3 and y from 0 to 9.</summary>
public static class LevelPlay
{
    public const string EmptyRow = ". . . . . .";

    /// <summary>The kind of every hat on a drawn board.</summary>
    public const string DrawnHat = "Fez";

    // Long enough for the screens to fade, or a row to drop in.
    private const float SettleSeconds = 0.7f;

    /// <summary>Goes from the menu to the level, past the upgrade offer if there is one.</summary>
    public static void EnterLevel(this HeadlessGame game)
    {
        game.Tap("Play");
        game.Host.Run(SettleSeconds);
        if (game.Screen == GameScreen.UpgradeScreen)
            game.Tap("Start");
        game.WaitFor(GameScreen.Level);
        game.Host.Run(SettleSeconds);
    }

    /// <summary>Makes the rows of a <see cref="DrawnMap"/> the whole level, and lets them all onto the board.</summary>
    public static void DrawBoard(this HeadlessGame game, params string[] rows) => game.DrawBoardOf([DrawnHat], rows);

    public static void DrawBoardOf(this HeadlessGame game, IReadOnlyList<string> hats, params string[] rows)
    {
        var board = game.Resolve<BoardController>();
        GeneratorOf(board) = new DrawnMap(hats, rows);
        board.Init();
        game.Host.Run(SettleSeconds);
        foreach (var _ in rows.Skip(1))
        {
            board.Move();
            game.Host.Run(SettleSeconds);
        }
    }

    /// <summary>The board as text, from the top down to its last row that holds anything. A frozen hat has a star.</summary>
    public static string[] BoardRows(this HeadlessGame game)
    {
        var board = game.Resolve<BoardController>().Board;
        var rows = Enumerable.Range(0, board.Height)
            .Select(y => string.Join(' ', Enumerable.Range(0, board.Width).Select(x => DrawnMap.Write(board.GetValue(x, y)))));
        return [.. rows.SkipWhile(row => row == EmptyRow).Reverse()];
    }

    public static Vector2 OnScreen(this HeadlessGame game, float x, float y) =>
        game.Resolve<CameraController>().Camera.ToScreen(new Vector3(x, y, 0));

    /// <summary>Presses on a point and holds.</summary>
    public static void AimAt(this HeadlessGame game, float x, float y) => game.Host.Press(game.OnScreen(x, y));

    public static void ThrowAt(this HeadlessGame game, float x, float y) => game.Host.Click(game.OnScreen(x, y));

    /// <summary>Throws, and waits until the turn is over: the next may begin, or another screen has opened.</summary>
    public static void PlayVolley(this HeadlessGame game, float x, float y)
    {
        var canLaunch = game.Resolve<BallLauncher>().CanLaunch;
        game.ThrowAt(x, y);
        if (canLaunch.Value)
            throw new InvalidOperationException($"A click at ({x}, {y}) threw nothing on {game.Screen}");
        game.Host.RunUntil(() => canLaunch.Value || game.Screen != GameScreen.Level);
    }

    // The map is the one piece of the game that a test replaces, and the game has no use for a way to do so.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_boardGenerator")]
    private static extern ref IBoardGenerator GeneratorOf(BoardController board);
}
