/*
 * Keeps at most one worn hat in _hat and swaps it when a hat is caught, the selection changes off
 * the board, or the game context asks for an update. TakeHat flies the new hat to the head and
 * throws the old one away, while EquipHatInstantly destroys the old one and builds the new one in
 * place. Both give up the old hat through LetGoOfHat, which also stops a catch still under way.
 */
using Engine.Scopes;
using Engine.Tweens;
using Game.Core;
using Game.Core.Profile;
using Game.Db;
using Game.Hats;

namespace Game.Player;

/// <summary>The hat on the character's head.</summary>
public sealed class PlayerHatController : Component
{
    private const float LiftShare = 0.7f;

    [Inject] private readonly ICustomizationDatabaseClient _customizationDatabaseClient = null!;
    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    [Inject] private readonly IGameContext _gameContext = null!;

    private Tween? _takeAnimation;
    private Hat? _hat;

    public required HatDatabase HatDatabase { get; init; }

    public required PlayerHatAnimationParameters AnimationParameters { get; init; }

    public required SceneObject HatContainer { get; init; }

    public required SceneObject ThrowAwayPoint { get; init; }

    /// <summary>Catches a hat from the board, in place of the worn one.</summary>
    public void TakeHat(Hat hat)
    {
        // Must run before _hat is set, or it would throw away the new hat.
        ThrowAwayCurrentHat();
        _hat = hat;
        hat.Owner.SetParentInPlace(HatContainer);

        var time = AnimationParameters.TakeTime;
        _takeAnimation = new Sequence()
            .Append(hat.Owner.MoveLocalAlong(PathToHead(hat.Owner.Position), time).WithEase(Ease.InQuad))
            .Join(hat.Owner.ScaleTo(1, time))
            .Join(hat.Owner.RotateLocalTo(Quaternion.Identity, time));
    }

    public void EquipHatInstantly(string hatName)
    {
        DestroyCurrentHat();
        if (hatName == CustomizationSelection.None)
            return;

        _hat = HatDatabase.GetData(hatName).Instantiate(HatContainer);
        _hat.Owner.ResetPlacement();
    }

    public void ThrowAwayCurrentHat()
    {
        // From here on the hat is no longer tracked, so taking or equipping another one does not
        // cut the throw short.
        if (LetGoOfHat() is not { } hat)
            return;

        var (target, time) = (ThrowAwayPoint.Position, AnimationParameters.ThrowAwayTime);
        // The easings differ by axis to bend the path: at half the time X has covered 87.5% of its
        // way, Y and Z only 12.5%.
        new Sequence()
            .Append(hat.MoveXTo(target.X, time).WithEase(Ease.OutCubic))
            .Join(hat.MoveYTo(target.Y, time).WithEase(Ease.InCubic))
            .Join(hat.MoveZTo(target.Z, time).WithEase(Ease.InCubic))
            .OnComplete(hat.Destroy);
    }

    public void DestroyCurrentHat() => LetGoOfHat()?.Destroy();

    protected override void Start()
    {
        var selected = _customizationDatabaseClient.GetSelection(CustomizationTag.Hat).Current;
        EquipHatInstantly(selected.Value);

        // While the board is in play the selection changes when a hat is collected, and that hat is about to be caught. The
        // rescue breaks hats too, before its screen has given way to the level's.
        selected.Where(_ => !IsBoardInPlay(_gameScreenService.CurrentScreen.Value)).Listen(EquipHatInstantly).AddTo(this);
        _gameContext.OnUpdateHatIngame.Listen(() => EquipHatInstantly(selected.Value)).AddTo(this);
    }

    private static bool IsBoardInPlay(GameScreen screen) => screen is GameScreen.Level or GameScreen.HelpScreen;

    private SceneObject? LetGoOfHat()
    {
        var hat = _hat?.Owner;
        _takeAnimation?.Kill();
        (_takeAnimation, _hat) = (null, null);
        return hat;
    }

    /// <summary>
    /// Waypoints in HatContainer's local space, ending at its origin. With a JumpHeight of 10, the
    /// points at a quarter and at half of the way are shifted by -7 along world Z, the one at three
    /// quarters is not.
    /// </summary>
    private Vector3[] PathToHead(Vector3 start)
    {
        var head = HatContainer.Position;
        var lift = new Vector3(0, 0, -LiftShare * AnimationParameters.JumpHeight);
        return
        [
            HatContainer.ToLocal(Vector3.Lerp(start, head, 0.25f) + lift),
            HatContainer.ToLocal(Vector3.Lerp(start, head, 0.5f) + lift),
            HatContainer.ToLocal(Vector3.Lerp(start, head, 0.75f)),
            Vector3.Zero,
        ];
    }
}
