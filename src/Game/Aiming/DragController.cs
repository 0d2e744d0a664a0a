/*
 * Turns the touch panel's down and up events into one drag: the press fixes the anchor, the
 * pointer is read live, and the release publishes the offset between them. Nothing is followed
 * until injection has called SetTouchPanel.
 */
using Engine.Input;
using Engine.Scopes;
using Game.Db;
using GeneralKit.UI;

namespace Game.Aiming;

/// <summary>Follows a drag from where the finger went down, in screen units. It fires nothing.</summary>
public sealed class DragController : IDisposable
{
    private readonly Subject<Unit> _onTouched = new();
    private readonly Subject<Vector2> _onReleased = new();
    private readonly CompositeDisposable _disposables = [];
    private readonly PointerInput _pointer = PointerInput.Current;

    public bool IsTouched { get; private set; }

    public Vector2 Anchor { get; private set; }

    public Vector2 CurrentPoint => _pointer.Position;

    /// <summary>
    /// Worked out afresh on each read, so it goes on changing with the pointer after a release. An
    /// anchor at (100, 200) and a pointer at (130, 180) give (30, -20).
    /// </summary>
    public Vector2 CurrentDirection => CurrentPoint - Anchor;

    public IObservable<Unit> OnTouched => _onTouched;

    /// <summary>The whole drag, from the anchor to the release.</summary>
    public IObservable<Vector2> OnReleased => _onReleased;

    [Inject]
    public void SetTouchPanel(TouchPanel touchPanel, GlobalSettings settings)
    {
        touchPanel.OnTouchDown.Listen(Begin).AddTo(_disposables);
        touchPanel.OnTouchUp.Listen(End).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();

    private void Begin()
    {
        // Set before the event is published, so that listeners read this drag's anchor and not the
        // last one's.
        Anchor = CurrentPoint;
        IsTouched = true;
        _onTouched.Publish();
    }

    private void End()
    {
        IsTouched = false;
        _onReleased.OnNext(CurrentDirection);
    }
}
