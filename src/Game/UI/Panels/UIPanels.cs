/*
 * Declares empty marker interfaces named after screens. They have no members, so implementing one
 * asks nothing of a class and only lets its type be told apart.
 */
namespace Game.UI.Panels;

public interface IHomeScreen;

public interface IFoodShopScreen;

public interface IRoadmapScreen;

public interface ISettingsScreen;

public interface IMiniGamesSelectionScreen;

public interface IRunnerMiniGameScreen;

public interface IRunnerMiniGameWinScreen;

public interface IRunnerMiniGameLoseScreen;

public interface IDrawingMiniGameScreen;

public interface IDrawingMiniGameWinScreen;

public interface IMiniGameLoseScreen;

public interface IMiniGameWinScreen;

public interface IPuzzleProgressScreen;

public interface IGameplayUIScreen;
