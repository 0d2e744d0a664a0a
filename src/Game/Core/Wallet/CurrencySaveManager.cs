/*
 * Ties a currency to a save file: the constructor restores the amount, then subscribes a writer
 * that works until Dispose.
 */
using GeneralKit.Saving;

namespace Game.Core.Wallet;

/// <summary>Loads one currency, then saves it at once and on every change.</summary>
public sealed class CurrencySaveManager : IDisposable
{
    private readonly IDisposable _disposable;

    public CurrencySaveManager(ILimitedIntegerContainer currency, string filename, int startValue)
    {
        currency.Set(BinarySerializer.TryLoad<SaveData>(filename, out var saved) ? saved.Current : startValue);
        // Subscribed only after the amount is restored; the other way round, the first save would
        // overwrite the file with the container's initial amount.
        _disposable = currency.Current.Listen(amount => BinarySerializer.Save(new SaveData { Current = amount }, filename));
    }

    public void Dispose() => _disposable.Dispose();

    [Saveable("CurrencySaveManager+SaveData")]
    public sealed class SaveData
    {
        public int Current;
    }
}
