namespace GeneralKit.Interactive;

/// <summary>The state and events of one finger, for a derived class to feed.</summary>
public abstract class TouchHandler : Component
{
    private readonly Subject<Unit> _onTouchDown = new();
    private readonly Subject<Unit> _onTouchUp = new();
    private bool _touchDown;
    private bool _touchDownThisFrame;
    private bool _touchUpThisFrame;

    public IObservable<Unit> OnTouchDown => _onTouchDown;

    public IObservable<Unit> OnTouchUp => _onTouchUp;

    /// <summary>The last touch was taken from the player instead of let go, so its end is no command.</summary>
    public bool WasInterrupted { get; private set; }

    public bool GetTouchDown() => _touchDownThisFrame;

    public bool GetTouchUp() => _touchUpThisFrame;

    public bool GetTouch() => _touchDown;

    protected void TouchDown()
    {
        if (_touchDown)
            return;

        (_touchDown, _touchDownThisFrame, WasInterrupted) = (true, true, false);
        _onTouchDown.Publish();
    }

    protected void TouchUp()
    {
        if (!_touchDown)
            return;

        (_touchDown, _touchUpThisFrame) = (false, true);
        _onTouchUp.Publish();
    }

    protected void Interrupt()
    {
        WasInterrupted |= _touchDown;
        TouchUp();
    }

    protected override void LateUpdate() => (_touchDownThisFrame, _touchUpThisFrame) = (false, false);

    protected override void Disable() => Interrupt();
}
