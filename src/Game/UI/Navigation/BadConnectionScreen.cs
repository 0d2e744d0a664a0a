/*
 * Slides a connection notice into view, holds it, moves it out and then goes back to the previous
 * screen.
 */
using Engine.Scopes;
using Engine.Tweens;
using Engine.UI;
using Game.Core;
using Game.UI.Panels;

namespace Game.UI.Navigation;

public sealed class BadConnectionScreen : DefaultUIPanel
{
    private const float ANIMATION_DURATION = 2;
    /// <summary>
    /// A third each for sliding in, holding and sliding out: in from 0 to 0.67, out from 1.33 to 2.
    /// </summary>
    private const float SlideTime = ANIMATION_DURATION / 3;
    /// <summary>
    /// Negative, so the notice leaves past the anchor on the other side: a target of 100 gives an
    /// exit at -500.
    /// </summary>
    private const float ExitFactor = -5;

    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    private Tween? _sequence;

    public required Widget BadConnectionPanel { get; init; }

    public required float TargetPosY { get; init; }

    /// <summary>Slides the notice in and out, and then returns to the screen before.</summary>
    public void ShowAnimation()
    {
        _sequence?.Kill(complete: true);
        _sequence = new Sequence()
            .Append(BadConnectionPanel.MoveAnchoredYTo(TargetPosY, SlideTime))
            .Insert(ANIMATION_DURATION - SlideTime, BadConnectionPanel.MoveAnchoredYTo(TargetPosY * ExitFactor, SlideTime))
            .OnComplete(_gameScreenService.PrevScreen);
    }
}
