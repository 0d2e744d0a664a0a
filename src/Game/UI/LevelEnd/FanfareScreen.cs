/*
 * Ties a sound and a set of looping or single decorations to the panel's state. Subclasses extend
 * Open and Close, and must call the base versions to keep the sound and the decorations working.
 */
using Engine.Audio;
using Engine.Scopes;
using Game.Core.Profile;
using Game.UI.Animations;
using Game.UI.Panels;

namespace Game.UI.LevelEnd;

/// <summary>A screen that opens with a sound, and whose decorations move only while it is shown.</summary>
public abstract class FanfareScreen : DefaultUIPanel
{
    [Inject] private readonly ISettingsService _settingsService = null!;

    public IReadOnlyList<ElementUIAnimation> ElementUIAnimations { get; init; } = [];

    public required AudioSource OpenSound { get; init; }

    protected override void Start()
    {
        // Open runs as the show animation begins, but Close waits for OffScreen, so the
        // decorations keep moving while the panel is still leaving.
        OnState(UIPanelState.ShowAnimation, Open);
        OnState(UIPanelState.OffScreen, Close);
    }

    protected virtual void Open()
    {
        _settingsService.PlayIfSoundOn(OpenSound);
        foreach (var animation in ElementUIAnimations)
            animation.Restart();
    }

    protected virtual void Close()
    {
        foreach (var animation in ElementUIAnimations)
            animation.Pause();
    }
}
