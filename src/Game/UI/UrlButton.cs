using Engine.UI;

namespace Game.UI;

/// <summary>Makes the button on the same object open a web page.</summary>
public sealed class UrlButton : Component
{
    public required string Url { get; init; }

    protected override void Wake() => Owner.Get<Button>().OnClick.Listen(() => Device.OpenUrl(Url)).AddTo(this);
}
