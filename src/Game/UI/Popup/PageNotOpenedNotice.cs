using System.Text;
using Game.Core.Services;

namespace Game.UI.Popup;

/// <summary>Gives the player the address of a page that no browser could be started for, to be opened some other way.</summary>
public sealed class PageNotOpenedNotice : Component
{
    public required MessagePopupController Popup { get; init; }

    /// <summary>The characters of an address that fit on one line of the popup.</summary>
    public required int AddressLine { get; init; }

    protected override void Start() => Device.OnPageNotOpened.Listen(Tell).AddTo(this);

    // A page of our own is a file, which a file manager opens as well as a browser does.
    private static string Shown(Uri address) => address.IsFile ? address.LocalPath : address.AbsoluteUri;

    private void Tell(Uri address) =>
        Popup.ShowNotice($"{Localization.Translate("no_browser")}\n{Broken(Shown(address))}", EMessagePopupType.Blue);

    // The popup breaks lines only at blanks, and an address has none, so it is broken after a slash instead.
    private string Broken(string address)
    {
        var lines = new StringBuilder();
        var line = 0;
        for (var start = 0; start < address.Length;)
        {
            var slash = address.IndexOfAny(['/', '\\'], start);
            var part = slash < 0 ? address[start..] : address[start..(slash + 1)];
            if (line > 0 && line + part.Length > AddressLine)
            {
                lines.Append('\n');
                line = 0;
            }

            lines.Append(part);
            line += part.Length;
            start += part.Length;
        }

        return lines.ToString();
    }
}
