using System.Globalization;
using Engine.Desktop;
using Engine.Text;
using Game.Content;
using Game.Content.Data;
using Game.Content.Pictures;
using Game.Content.Widgets;

namespace HatVolley;

/// <summary>What a second copy of the game tells a player who started it from a desktop, where it has no terminal.</summary>
internal static class SecondCopyNotice
{
    private static readonly NoticeLook Look = new(
        Palette.Ink,
        Surfaces.Panel(Hue.Violet),
        TextStyles.Heading with { Size = 26 },
        Surfaces.Button(Hue.Green),
        TextStyles.Outlined(38),
        Ui.FaceRise);

    /// <summary>In the language that the player chose, read from the folder without a change to it.</summary>
    public static Notice For(string dataFolder)
    {
        var texts = Translations.Load(Localization.StoredIn(dataFolder, Translations.Languages));
        var line = string.Format(
            CultureInfo.InvariantCulture, texts["already_running"], HatVolleyGame.Title, Breakable(dataFolder));
        return new Notice(line, texts["ok"], Look);
    }

    // A folder deep in a home is wider than the window. It may break after any separator but the root's.
    private static string Breakable(string path) => string.Concat(path.Select((character, at) =>
        at > 0 && (character == Path.DirectorySeparatorChar || character == Path.AltDirectorySeparatorChar)
            ? $"{character}{TextBlock.BreakHere}"
            : $"{character}"));
}
