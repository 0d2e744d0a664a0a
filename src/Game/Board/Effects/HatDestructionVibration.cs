/*
 * Start subscribes to cell updates and Dispose ends the subscription. An update counts when a hat
 * gives way to an empty cell, and the setting is read at each update, so switching vibration on or
 * off works at once.
 */
using Engine.Scopes;
using Game.Core.Profile;

namespace Game.Board.Effects;

/// <summary>A light tick of the device for every hat that breaks.</summary>
public sealed class HatDestructionVibration : IStartable, IDisposable
{
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly ISettingsService _settingsService = null!;

    private readonly CompositeDisposable _disposables = [];

    public static void Test() => Device.Vibrate(Vibration.Plain);

    public void Start() => _boardController.OnUpdateCell
        .Where(update => update.PrevValue.IsHat && update.NewValue.IsEmpty && _settingsService.VibrationEnabled.Value)
        .Listen(() => Device.Vibrate(Vibration.LightImpact))
        .AddTo(_disposables);

    public void Dispose() => _disposables.Dispose();
}
