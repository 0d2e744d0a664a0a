using Engine.Scopes;
using Engine.Tweens;
using Engine.UI;

namespace Game.Core.Loading;

/// <summary>Covers the game and pulses while anything loads, then fades away.</summary>
public sealed class LoadingScreenPanel : Component
{
    [Inject] private readonly ILoadingScreenController _loadingScreenController = null!;

    private Tween? _animation;
    private Tween? _fadeAnimation;

    public required Canvas Canvas { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required Widget ActiveElement { get; init; }

    public required float PulseScale { get; init; }

    /// <summary>Seconds of each half of a pulse.</summary>
    public required float PulseTime { get; init; }

    public required float FadeDelay { get; init; }

    public required float FadeTime { get; init; }

    protected override void Start()
    {
        Canvas.Owner.Active = false;
        _loadingScreenController.IsLoading.Listen(Follow).AddTo(this);
    }

    protected override void Update()
    {
        // Once the fade has begun, nothing is loading any more: a player who presses what shows through must reach it. Before
        // that, a delayed fade still covers all.
        if (_fadeAnimation is not null && CanvasGroup.Alpha < 1)
            CanvasGroup.BlocksPointer = false;
    }

    protected override void TearDown()
    {
        _animation?.Kill(complete: true);
        _fadeAnimation?.Kill(complete: true);
    }

    private void Follow(bool isLoading)
    {
        if (isLoading)
            Show();
        else
            FadeOut();
    }

    private void Show()
    {
        _fadeAnimation?.Kill(complete: true);
        Canvas.Owner.Active = true;
        CanvasGroup.Alpha = 1;
        CanvasGroup.BlocksPointer = true;
        ActiveElement.LocalScale = Vector3.One;
        _animation = new Sequence()
            .Append(ActiveElement.ScaleTo(PulseScale, PulseTime))
            .Append(ActiveElement.ScaleTo(1, PulseTime))
            .Looping();
    }

    private void FadeOut()
    {
        _animation?.Kill(complete: true);
        _animation = null;
        CanvasGroup.BlocksPointer = FadeDelay > 0;
        _fadeAnimation = new Sequence().AppendInterval(FadeDelay).Append(CanvasGroup.FadeTo(0, FadeTime)).OnComplete(() =>
        {
            Canvas.Owner.Active = false;
            _fadeAnimation = null;
        });
    }
}
