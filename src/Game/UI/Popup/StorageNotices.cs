using Engine.Scopes;
using Engine.Storage;
using Game.Core.Loading;
using Game.Core.Services;

namespace Game.UI.Popup;

/// <summary>
/// Tells the player of each problem that <see cref="StorageProblems"/> finds news: that progress cannot be saved and why, once
/// in each spell of failing saves, and once that a damaged file was set aside. Files are read and written long before there
/// is anything to show a message on, and a notice must not cut another message short, so each waits until the popup is free,
/// and until the loading screen has been gone for a moment.
/// </summary>
public sealed class StorageNotices : Component
{
    [Inject] private readonly ILoadingScreenController _loadingScreen = null!;
    private readonly Queue<string> _waiting = [];
    private float _untilInView;

    public required MessagePopupController Popup { get; init; }

    /// <summary>
    /// Seconds after the loading screen has gone, for its fade to end and the player's eye to settle on the screen behind it.
    /// </summary>
    public required float ShowDelay { get; init; }

    protected override void Start()
    {
        _untilInView = ShowDelay;
        foreach (var problem in StorageProblems.Found)
            Take(problem);
        StorageProblems.Found.OnAdd.Listen(Take).AddTo(this);
    }

    protected override void Update()
    {
        _untilInView = _loadingScreen.IsLoading.Value ? ShowDelay : _untilInView - Time.UnscaledDelta;
        if (_waiting.Count > 0 && _untilInView <= 0 && !Popup.Container.Active)
            Popup.ShowNotice(Localization.Translate(_waiting.Dequeue()), EMessagePopupType.Red);
    }

    private void Take(StorageProblem problem)
    {
        _waiting.Enqueue(problem switch
        {
            StorageProblem.Full => "storage_full",
            StorageProblem.NotWritable => "storage_not_writable",
            _ => "storage_set_aside",
        });
    }
}
