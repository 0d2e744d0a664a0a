using Engine.Graphics;
using Engine.Scopes;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Services;
using Game.Db;

namespace Game.UI.Popup;

/// <summary>
/// Shows each requested message for a moment; a new one replaces the one on show. A notice stays for as long as its text takes
/// to read, or until the player taps it, and nothing cuts it short: a message asked for meanwhile shows after it, and so does
/// a later notice.
/// </summary>
public sealed class MessagePopupController : Component
{
    [Inject] private readonly GlobalSettings _settings = null!;
    [Inject] private readonly IMessagePopupService _messagePopupService = null!;
    private readonly Queue<MessagePopupRequest> _notices = [];
    private MessagePopupRequest? _heldMessage;
    private Tween? _animation;

    public required SceneObject Container { get; init; }

    public required Label Text { get; init; }

    public required Image Background { get; init; }

    public required Image Shadow { get; init; }

    public required MessagePopupControllerSettings PopupSettings { get; init; }

    public bool IsShowingNotice { get; private set; }

    /// <summary>For news that the player must not miss, such as progress that was lost or cannot be kept.</summary>
    public void ShowNotice(string text, EMessagePopupType type)
    {
        var notice = MessagePopupRequest.Create(text, type);
        if (IsShowingNotice)
            _notices.Enqueue(notice);
        else
            Show(notice, isNotice: true);
    }

    /// <summary>Lets a notice go once it has been read. An ordinary message cannot be tapped away.</summary>
    public void Dismiss()
    {
        if (!IsShowingNotice)
            return;

        _animation?.Kill();
        _animation = ScaleOut(new Sequence()).OnComplete(End).Unscaled();
    }

    protected override void Start()
    {
        Hide();
        Container.LocalScale = Vector3.Zero;
        _messagePopupService.OnShow.Listen(Request).AddTo(this);
    }

    private void Request(MessagePopupRequest request)
    {
        if (IsShowingNotice)
            _heldMessage = request;
        else
            Show(request, isNotice: false);
    }

    private void Show(MessagePopupRequest request, bool isNotice)
    {
        _animation?.Kill(complete: true);
        IsShowingNotice = isNotice;

        // An ordinary message lets taps through to what lies below it; a notice takes them, to be tapped away.
        Background.BlocksPointer = isNotice;
        Text.Text = request.Text;
        Background.Color = TypeToColor(request.PopupType);
        Container.Active = true;
        Container.LocalScale = Vector3.Zero;
        Shadow.Enabled = true;
        var sequence = new Sequence()
            .Append(Container.ScaleTo(1, PopupSettings.ScaleTime))
            .Join(Shadow.FadeTo(1, PopupSettings.ShadowTime))
            .AppendInterval(isNotice ? PopupSettings.NoticeShowTime(request.Text) : _settings.PopupSettings.MessagePopupShowTime);
        _animation = ScaleOut(sequence).OnComplete(End).Unscaled();
    }

    private Sequence ScaleOut(Sequence sequence) => sequence
        .Append(Container.ScaleTo(0, PopupSettings.ScaleTime))
        .Join(Shadow.FadeTo(0, PopupSettings.ShadowTime));

    private void End()
    {
        Hide();
        IsShowingNotice = false;
        if (_notices.TryDequeue(out var notice))
            Show(notice, isNotice: true);
        else if (_heldMessage is { } message)
        {
            _heldMessage = null;
            Show(message, isNotice: false);
        }
    }

    private void Hide() => (Container.Active, Shadow.Enabled, Background.BlocksPointer) = (false, false, false);

    private Color TypeToColor(EMessagePopupType type) => type switch
    {
        EMessagePopupType.Green => PopupSettings.GreenMessageColor,
        EMessagePopupType.Red => PopupSettings.RedMessageColor,
        EMessagePopupType.Blue => PopupSettings.BlueMessageColor,
        _ => throw new NotSupportedException("Not supported message type"),
    };
}
