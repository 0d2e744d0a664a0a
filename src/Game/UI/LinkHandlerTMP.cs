using Engine.UI;

namespace Game.UI;

/// <summary>Makes a text with a button on the same object a link to a web page.</summary>
public sealed class LinkHandlerTMP : Component
{
    public required string Url { get; init; }

    public void OpenUrl() => Device.OpenUrl(Url);

    protected override void Wake() => Owner.Get<Button>().OnClick.Listen(OpenUrl).AddTo(this);
}
