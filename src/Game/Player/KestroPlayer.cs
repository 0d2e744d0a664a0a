/*
 * Puts MovablePart at the controller's current throw position at the start, once all balls are
 * back, and on a restart. It reads the value at those moments and does not listen to it, so a
 * change during the volley moves nothing yet.
 */
using Engine.Scopes;
using Game.Balls;
using Game.Core;

namespace Game.Player;

/// <summary>Takes the launch point to the throw position once a volley is over.</summary>
public sealed class KestroPlayer : Component
{
    [Inject] private readonly BallLauncher _ballLauncher = null!;
    [Inject] private readonly PlayerThrowPositionController _playerThrowPositionController = null!;
    [Inject] private readonly IGameContext _gameContext = null!;

    public required SceneObject MovablePart { get; init; }

    public void GoTo(Vector2 position) => MovablePart.Position = position.AtZ();

    protected override void Start()
    {
        GoToThrowPosition();
        _ballLauncher.OnAllBallsReturned.Listen(GoToThrowPosition).AddTo(this);
        _gameContext.OnRestart.Listen(GoToThrowPosition).AddTo(this);
    }

    private void GoToThrowPosition() => GoTo(_playerThrowPositionController.CurrentPosition.Value);
}
