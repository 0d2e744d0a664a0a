using Engine.Audio;
using Engine.Scopes;
using Engine.UI;
using Game.Core.Profile;

namespace Game.UI;

/// <summary>Makes every button of the game click, while sound is on.</summary>
public sealed class ButtonSounds : Component
{
    [Inject] private readonly ISettingsService _settingsService = null!;

    public required AudioClip Click { get; init; }

    protected override void Start() => Button.OnAnyClick.Listen(() => _settingsService.PlayIfSoundOn(Click)).AddTo(this);
}
