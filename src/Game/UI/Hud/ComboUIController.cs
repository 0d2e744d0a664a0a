/*
 * Turns each combo value into what the player sees: nothing below 2, a pulsing number from 2,
 * particles from 4 and their second stage from 7. A value below 2 also resets the effect for the
 * next volley.
 */
using Engine.Scopes;
using Engine.Tweens;
using Game.Core.Levels;

namespace Game.UI.Hud;

/// <summary>Shows the hits of the running volley, with more fireworks the more there are.</summary>
public sealed class ComboUIController : Component
{
    private const int ShownFrom = 2;
    private const int EffectFrom = 4;
    private const int SecondStageFrom = 7;

    [Inject] private readonly ILevelContext _levelContext = null!;
    private Tween _animation = null!;

    public required ComboView ComboView { get; init; }

    public required ComboEffectUI EffectUI { get; init; }

    public Vector3 StartScale { get; init; } = new(1.2f);

    public Vector3 EndScale { get; init; } = Vector3.One;

    public float Duration { get; init; } = 0.2f;

    public Ease Ease { get; init; }

    /// <summary>
    /// Built once and kept paused; each hit replays it through Restart, so it must survive its own
    /// completion.
    /// </summary>
    protected override void Wake() =>
        _animation = ComboView.Combo.Owner.ScaleTo(EndScale, Duration).WithEase(Ease).Reusable().Pause();

    protected override void Start() => _levelContext.CurrentCombo.Listen(Show).AddTo(this);

    private void Show(int combo)
    {
        ComboView.SetVisible(combo >= ShownFrom);
        if (combo < ShownFrom)
        {
            EffectUI.Hide();
            // Back to the first stage while hidden, otherwise the check for the second stage would
            // not pass again.
            EffectUI.SetupFirstEffectStage();
            return;
        }

        ComboView.Combo.Text = combo.ToString();
        ComboView.Combo.Owner.LocalScale = StartScale;
        _animation.Restart();
        if (combo >= EffectFrom)
            EffectUI.Show();
        // The stage check keeps hits 8, 9 and later from applying the same setup again.
        if (EffectUI.IsFirstStage && combo >= SecondStageFrom)
            EffectUI.SetupSecondEffectStage();
    }
}
