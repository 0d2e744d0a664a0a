using Engine.Input;

namespace Window.Probe;

internal sealed class InputLogger : Component
{
    protected override void Start()
    {
        Device.OnPause.Listen(paused => Log.Info($"paused {paused}")).AddTo(this);
        Device.OnEnding.Listen(() => Log.Info("ending")).AddTo(this);
    }

    protected override void Update()
    {
        var pointer = PointerInput.Current;
        if (Time.Frame == 2)
            Log.Info("ready");
        if (pointer.WentDown)
            Log.Info($"down {pointer.Position.X:0} {pointer.Position.Y:0}");
        if (pointer.WentUp)
            Log.Info("up");
        if (pointer.Wheel != 0)
            Log.Info($"wheel {pointer.Wheel}");
        foreach (var character in pointer.Typed)
            Log.Info(character == PointerInput.Backspace ? "erased" : $"typed {character}");

        // Every frame overruns, so that input arrives while nothing polls for it.
        Thread.Sleep(30);
    }
}
