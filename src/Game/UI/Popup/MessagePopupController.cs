using Engine.Graphics;
using Engine.Scopes;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Services;
using Game.Db;

namespace Game.UI.Popup;

/// <summary>Shows each requested message for a moment. A new one replaces the one on show.</summary>
public sealed class MessagePopupController : Component
{
    [Inject] private readonly GlobalSettings _settings = null!;
    [Inject] private readonly IMessagePopupService _messagePopupService = null!;
    private Tween? _animation;

    public required SceneObject Container { get; init; }

    public required Label Text { get; init; }

    public required Image Background { get; init; }

    public required Image Shadow { get; init; }

    public required MessagePopupControllerSettings PopupSettings { get; init; }

    protected override void Start()
    {
        Hide();
        Container.LocalScale = Vector3.Zero;
        _messagePopupService.OnShow.Listen(Show).AddTo(this);
    }

    private void Show(MessagePopupRequest request)
    {
        _animation?.Kill(complete: true);
        Text.Text = request.Text;
        Background.Color = TypeToColor(request.PopupType);
        Container.Active = true;
        Container.LocalScale = Vector3.Zero;
        Shadow.Enabled = true;
        _animation = new Sequence()
            .Append(Container.ScaleTo(1, PopupSettings.ScaleTime))
            .Join(Shadow.FadeTo(1, PopupSettings.ShadowTime))
            .AppendInterval(_settings.PopupSettings.MessagePopupShowTime)
            .Append(Container.ScaleTo(0, PopupSettings.ScaleTime))
            .Join(Shadow.FadeTo(0, PopupSettings.ShadowTime))
            .OnComplete(Hide)
            .Unscaled();
    }

    private void Hide() => (Container.Active, Shadow.Enabled) = (false, false);

    private Color TypeToColor(EMessagePopupType type) => type switch
    {
        EMessagePopupType.Green => PopupSettings.GreenMessageColor,
        EMessagePopupType.Red => PopupSettings.RedMessageColor,
        EMessagePopupType.Blue => PopupSettings.BlueMessageColor,
        _ => throw new NotSupportedException("Not supported message type"),
    };
}
