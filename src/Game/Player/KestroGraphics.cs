/*
 * Turns the events of the launcher, the aim, the throw position and the game into animation, sound
 * and particles. Start places the character first and subscribes afterwards; from then on the
 * handlers go through SetState, the one place that assigns the state and shows it. Two gates hold
 * handlers back: _active, which is off from a win or loss until the restart, and the launcher's
 * CanLaunch, which GameController opens for each volley.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Particles;
using Engine.Scopes;
using Engine.Tweens;
using Game.Aiming;
using Game.Balls;
using Game.Core;
using Game.Core.Profile;
using Game.Db;

namespace Game.Player;

/// <summary>What is seen and heard of the character: its poses, its walk, its sounds and its sparkles.</summary>
public sealed class KestroGraphics : Component
{
    private const float FadeSeconds = 0.1f;

    [Inject] private readonly PlayerThrowPositionController _playerThrowPositionController = null!;
    [Inject] private readonly AimController _aimController = null!;
    [Inject] private readonly BallLauncher _ballLauncher = null!;
    [Inject] private readonly GlobalSettings _settings = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly ISettingsService _settingsService = null!;

    private State _state;
    /// <summary>
    /// Cleared by Retire and set again by TakeThrowPosition. While it is false no walk or aim
    /// begins, but SetState itself does not check it.
    /// </summary>
    private bool _active = true;
    private Tween? _moveAnimation;

    public enum State
    {
        Idle = 0,
        WalkingLeft = 1,
        Aiming = 2,
        Throwing = 3,
        WalkingRight = 4,
    }

    public required KestroPlayer KestroPlayer { get; init; }

    public required Animator Animator { get; init; }

    public required SceneObject Container { get; init; }

    public required ParticleSystem ThrowParticles { get; init; }

    public Vector3 IdleRotation { get; init; }

    public Vector3 WalkLeftRotation { get; init; }

    public Vector3 WalkRightRotation { get; init; }

    public required AudioSource AimSound { get; init; }

    public required AudioSource ThrowSound { get; init; }

    private bool MayThrow => _active && _ballLauncher.CanLaunch.Value;

    /// <summary>
    /// Applies the state even if it is already the current one, so a repeated call starts the
    /// cross-fade again.
    /// </summary>
    public void SetState(State state)
    {
        _state = state;
        if (state == State.Aiming)
            _settingsService.PlayIfSoundOn(AimSound);
        else
            AimSound.Pause();

        var animatorState = state switch
        {
            State.Idle => "Idle",
            State.WalkingLeft => "Dash_left",
            State.Aiming or State.Throwing => "Throw",
            State.WalkingRight => "Dash_right",
            _ => throw new NotSupportedException("Not supported state"),
        };

        if (state is State.Aiming or State.Throwing)
            ThrowParticles.Play();
        else
            ThrowParticles.Stop();

        Animator.CrossFade(animatorState, FadeSeconds);
    }

    protected override void Start()
    {
        ThrowParticles.Pause();
        TakeThrowPosition();

        _ballLauncher.OnBallThrow.Listen(() => _settingsService.PlayIfSoundOn(ThrowSound)).AddTo(this);
        // Skip drops the position held at the time of subscribing, where TakeThrowPosition has
        // just put the character.
        _playerThrowPositionController.CurrentPosition.Skip(1).Where(_ => _active).Listen(WalkTo).AddTo(this);
        // Catches an aim already held when a new turn opens the launcher. The change to false
        // passes this filter too, but MayThrow then stops it.
        _ballLauncher.CanLaunch.Where(_ => _aimController.IsAiming).Listen(BeginAiming).AddTo(this);
        _ballLauncher.OnFired.Listen(() => SetState(State.Throwing)).AddTo(this);
        // This comes when the last ball has left, not when all are back, so the character can idle
        // or walk while balls still fly.
        _ballLauncher.OnAllBallsFired.Listen(() => SetState(State.Idle)).AddTo(this);
        _aimController.OnAim.Listen(BeginAiming).AddTo(this);
        _aimController.OnStopAim.Listen(EndAiming).AddTo(this);
        _gameContext.OnRestart.Listen(TakeThrowPosition).AddTo(this);
        _gameContext.OnCompleted.Listen(Retire).AddTo(this);
        _gameContext.OnLost.Listen(Retire).AddTo(this);
    }

    protected override void TearDown() => _moveAnimation?.Kill(complete: true);

    private void TakeThrowPosition()
    {
        Owner.Position = _playerThrowPositionController.CurrentPosition.Value.AtZ();
        SetState(State.Idle);
        _active = true;
    }

    private void Retire()
    {
        SetState(State.Idle);
        _active = false;
    }

    private void BeginAiming()
    {
        if (MayThrow && _state is State.Idle or State.WalkingLeft)
            SetState(State.Aiming);
    }

    /// <summary>
    /// Once OnFired has set Throwing, the end of the aim changes nothing here, and the pose holds
    /// until all balls are fired.
    /// </summary>
    private void EndAiming()
    {
        if (MayThrow && _state == State.Aiming)
            SetState(State.Idle);
    }

    private void WalkTo(Vector2 position)
    {
        var distance = MathF.Abs(position.X - Owner.Position.X);
        // The side is judged in the character's own frame, and an X of exactly 0 counts as left.
        SetState(Owner.ToLocal(position.AtZ()).X > 0 ? State.WalkingRight : State.WalkingLeft);
        _moveAnimation?.Kill(complete: true);

        // Keeps the walking speed constant: a distance of twice Width takes the full MoveTime.
        // With a Width of 3, a walk of 1.5 takes 1.5 / 6, a quarter of it.
        var seconds = distance / (2 * _playerThrowPositionController.Width) * _settings.GameplaySettings.MoveTime;
        _moveAnimation = Owner.MoveTo(position.AtZ(), seconds).OnComplete(() => SetState(State.Idle));
    }
}
