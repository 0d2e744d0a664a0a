/*
 * Shows the translated word for level with the current number, and rewrites both when either the
 * level or the language changes.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core.Levels;

namespace Game.UI.Navigation;

public sealed class LevelIndicator : Component
{
    [Inject] private readonly ILevelController _levelController = null!;

    public required Label Label { get; init; }

    protected override void Start()
    {
        _levelController.Level.Listen(Refresh).AddTo(this);
        Localization.OnLanguageChanged.Listen(Refresh).AddTo(this);
    }

    private void Refresh() => Label.Text = $"{Localization.Translate("level")} {_levelController.Level.Value}";
}
