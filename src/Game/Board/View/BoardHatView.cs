/*
 * Shows one piece and runs its animations, while the health and frozen state are set from outside.
 * A hat is attached under a container and can be detached again, which leaves the view without
 * one. Hit pulse and idle shake scale two different objects, so they can run together without
 * overwriting each other. ThrowAway ends the view's life: it announces the flight time and
 * destroys the owner when the arc is done.
 */
using Engine.Graphics;
using Engine.Tweens;
using Game.Hats;

namespace Game.Board.View;

/// <summary>A piece on the board: a hat with its health, its shadow and the badge of a kind not yet owned.</summary>
public sealed class BoardHatView : Component
{
    private const float ShakeLoopTime = 10;

    private readonly ReactiveProperty<int> _health = new(0);
    private readonly Subject<float> _onThrownAway = new();
    private Hat? _hat;
    /// <summary>
    /// The handles below are kept so that StopAnmimations and a new hit can end what is still
    /// running.
    /// </summary>
    private Tween? _moveAnimation;
    private Tween? _idleAnimation;
    private Tween? _hitAnimation;

    public required WorldLabel Text { get; init; }

    /// <summary>The parent of the hat model.</summary>
    public required SceneObject Container { get; init; }

    public required SceneObject HealthIndicator { get; init; }

    public required SceneObject FakeShadow { get; init; }

    public required SceneObject HatCointainerHit { get; init; }

    public required SceneObject HatCointainerShake { get; init; }

    public required SceneObject NewIndicator { get; init; }

    public float VibrationStrength { get; init; } = 0.1f;

    public int Vibrato { get; init; } = 10;

    public float HitScale { get; init; } = 1.2f;

    /// <summary>Seconds of each half of the hit pulse.</summary>
    public float HitDuration { get; init; } = 0.5f;

    public float SpawnTime { get; init; } = 0.5f;

    public float SpawnRotation { get; init; } = 360;

    public float SpawnHeight { get; init; } = 2;

    public IReadOnlyReactiveProperty<int> Health => _health;

    /// <summary>The piece has left the board; the value is the seconds until it is destroyed.</summary>
    public IObservable<float> OnThrownAway => _onThrownAway;

    /// <summary>
    /// The initial value goes straight to the backing field, without running the setter, so Start
    /// makes the first call that applies it. Later, every assignment runs the setter, even with an
    /// unchanged value.
    /// </summary>
    public bool IsFrozen
    {
        get;
        set
        {
            field = value;
            PlayIdleAnimationIfNeeded();
        }
    } = true;

    public bool HoldsHat => _hat is not null;

    public bool NewIndicatorEnabled
    {
        get => NewIndicator.Active;
        set => NewIndicator.Active = value;
    }

    /// <summary>
    /// Freezing at the end also clears the idle animation, so a new hat stands still until it is
    /// thawed.
    /// </summary>
    public void AttachHat(Hat hat)
    {
        _hat = hat;
        hat.Owner.SetParent(Container);
        hat.Owner.ResetPlacement();
        IsFrozen = true;
    }

    /// <summary>
    /// Animations are stopped before the hat is released, so that it doesn't leave with the scale
    /// of a half-finished pulse.
    /// </summary>
    public Hat DetachHat()
    {
        var hat = _hat ?? throw new InvalidOperationException("The piece holds no hat");
        StopAnmimations();
        hat.Owner.SetParentInPlace(null);
        _hat = null;
        return hat;
    }

    public void SetHealth(int health)
    {
        // The label is set first, so listeners to Health already find the new text.
        Text.Text = health.ToString();
        _health.Value = health;
    }

    public void Hit()
    {
        // A pulse ends at scale 1, so completing the old one keeps quick hits from starting at a
        // swollen size. With a HitDuration of 0.5 a pulse lasts one second.
        _hitAnimation?.Kill(complete: true);
        _hitAnimation = new Sequence()
            .Append(HatCointainerHit.ScaleTo(HitScale, HitDuration))
            .Append(HatCointainerHit.ScaleTo(1, HitDuration));
    }

    public void SpawnAnimation()
    {
        // Read before the piece is shifted, as this is the place that it must come back to: with
        // SpawnHeight 2 it starts at Z minus 2 and returns while it turns and grows from nothing.
        var place = Owner.Position;
        Owner.Position = place - Vector3.UnitZ * SpawnHeight;
        Owner.LocalScale = Vector3.Zero;
        new Sequence()
            .Append(Owner.MoveTo(place, SpawnTime))
            .Join(Owner.TurnBy(new Vector3(0, SpawnRotation, 0), SpawnTime))
            .Join(Owner.ScaleTo(1, SpawnTime));
        ShowFakeShadow();
        ShowHealthIndicator();
    }

    public void MoveAnimation(Vector3 position, float time) => _moveAnimation = Owner.MoveTo(position, time);

    /// <summary>Sends the piece on a random arc, at the end of which it is destroyed.</summary>
    public void ThrowAway(BoardViewParameters ranges)
    {
        // The shadow and health are taken off at once, for they should not fly along with the hat.
        HideStats();
        var (dx, dy) = (ranges.ThrowAwayXDelta.RandomizedRandomSign, ranges.ThrowAwayYDelta.RandomizedRandomSign);
        var (fly, land) = (ranges.ThrowAwayFlyHeight.Randomized, ranges.ThrowAwayLandHeight.Randomized);
        var (time, start) = (ranges.ThrowAwayTime.Randomized, Owner.Position);
        // X and Y run for the whole time and Z in two halves. With a time of 1, start Z 0, fly 3
        // and land 1, Z reaches -3 at half a second and -1 at the end, when the owner is
        // destroyed.
        new Sequence()
            .Insert(0, Owner.MoveXTo(start.X + dx, time).WithEase(Ease.OutCubic))
            .Insert(0, Owner.MoveYTo(start.Y + dy, time).WithEase(Ease.OutCubic))
            .Insert(0, Owner.MoveZTo(start.Z - fly, time / 2).WithEase(Ease.OutCubic))
            .Insert(time / 2, Owner.MoveZTo(start.Z - land, time / 2).WithEase(Ease.InCubic))
            .OnComplete(Owner.Destroy);
        // The value equals the length of the sequence, so listeners can time their own work to the
        // destruction.
        _onThrownAway.OnNext(time);
    }

    public void PlayIdleAnimationIfNeeded()
    {
        if (!IsFrozen)
        {
            // The assignment happens only when no shake is held, so repeated calls don't stack
            // loops.
            _idleAnimation ??= HatCointainerShake.ShakeScale(ShakeLoopTime, VibrationStrength, Vibrato).Looping();
            return;
        }

        HatCointainerShake.KillTweens();
        // Killing the shake leaves the scale wherever it was, so it is put back to 1 by hand.
        HatCointainerShake.LocalScale = Vector3.One;
        // Clearing the handle is what allows the next thaw to start a new shake.
        _idleAnimation = null;
    }

    /// <summary>
    /// The pulse is completed to restore its scale, but the move is halted where it is, so the
    /// piece doesn't jump to its target. The idle handle stays set, so the shake starts again only
    /// after a freeze has cleared it.
    /// </summary>
    public void StopAnmimations()
    {
        HatCointainerShake.KillTweens();
        _hitAnimation?.Kill(complete: true);
        _moveAnimation?.Kill();
    }

    public void ShowFakeShadow() => FakeShadow.Active = true;

    public void HideFakeShadow() => FakeShadow.Active = false;

    public void ShowHealthIndicator() => HealthIndicator.Active = true;

    public void HideHealthIndicator() => HealthIndicator.Active = false;

    public void HideStats()
    {
        HideFakeShadow();
        HideHealthIndicator();
    }

    /// <summary>
    /// A local position, so the shift stays the same relative to the shadow's parent when the piece
    /// moves.
    /// </summary>
    public void SetShadowShift(Vector3 shift) => FakeShadow.LocalPosition = shift;

    /// <summary>
    /// The shadow and health stay hidden until SpawnAnimation or one of the show methods brings
    /// them up.
    /// </summary>
    protected override void Wake() => HideStats();

    protected override void Start() => PlayIdleAnimationIfNeeded();

    /// <summary>
    /// The tweens must not go on changing objects that are being destroyed.
    /// </summary>
    protected override void TearDown() => StopAnmimations();
}
