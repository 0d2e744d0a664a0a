using Engine.Tweens;
using Engine.UI;

namespace Game.UI.Navigation;

/// <summary>The banner that slides in with the level's number, and out again.</summary>
public sealed class LevelIndicatorView : Component
{
    private const float ANIMATION_TIME = 2;
    private const float HoldTime = 0.7f;

    private int _levelNumber;
    private float _startYPos;
    private Tween? _sequence;

    public required float TargetYPos { get; init; }

    public required Widget LevelIndicatorBase { get; init; }

    public required Label LevelIndicatorText { get; init; }

    public void PlayAnimation(int levelNumber, Action? callback)
    {
        _sequence?.Kill();
        LevelIndicatorBase.Active = true;
        _levelNumber = levelNumber;
        ShowText();
        _sequence = new Sequence()
            .Append(LevelIndicatorBase.MoveAnchoredYTo(TargetYPos, ANIMATION_TIME / 3))
            .AppendInterval(HoldTime)
            .Append(LevelIndicatorBase.MoveAnchoredYTo(_startYPos, ANIMATION_TIME / 3))
            .OnComplete(() =>
            {
                LevelIndicatorBase.Active = false;
                callback?.Invoke();
            });
    }

    protected override void Wake()
    {
        _startYPos = LevelIndicatorBase.AnchoredPosition.Y;

        // A paused intro can still be on show when the player is back from the settings.
        Localization.OnLanguageChanged.Listen(ShowText).AddTo(this);
    }

    private void ShowText() => LevelIndicatorText.Text = $"{Localization.Translate("level")}: {_levelNumber}";
}
