/*
 * Tracks the last hat the player may keep, in memory and in a backup file. Start repairs the worn
 * hat first and only then subscribes: allowed choices are remembered, a loss puts the remembered
 * hat back, and a restart decides by ownership. Both the check and the repair go through
 * IsAvailable, which relies on HatCollection.
 */
using Engine.Scopes;
using Game.Db;
using GeneralKit.Saving;

namespace Game.Core.Profile;

/// <summary>
/// A newly found hat is worn at once, but owned only when its level is completed. This puts the last owned hat back when the
/// level ends in any other way.
/// </summary>
public sealed class UnavailableHatResetter : IStartable, IDisposable
{
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly ICustomizationDatabaseClient _customizationClient = null!;
    [Inject] private readonly ISaveManager _saveManager = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly HatCollection _hatCollection = null!;

    private readonly CompositeDisposable _disposables = [];
    private string _lastAvailable = CustomizationSelection.None;

    private ICustomizationSelection Worn => _customizationClient.GetSelection(CustomizationTag.Hat);

    private string Filename => _globalSettings.SaveSettings.HatBackupFile;

    public void Start()
    {
        // The saved hat may be unowned, for example when the program ended in the middle of a
        // level, or its key may be null.
        if (!IsAvailable(Worn.Current.Value))
        {
            // The backup is checked for ownership too; if it is missing or fails, the choice falls
            // back to None.
            if (_saveManager.TryLoad<HatBackup>(Filename, out var backup) && IsAvailable(backup.Name))
                _lastAvailable = backup.Name;
            Worn.Select(_lastAvailable);
        }

        // The filter keeps a hat that is worn but not yet owned out of the backup.
        Worn.Current.Where(IsAvailable).Listen(Remember).AddTo(_disposables);
        _gameContext.OnLost.Listen(PutBack).AddTo(_disposables);
        _gameContext.OnRestart.Listen(KeepOrPutBack).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();

    /// <summary>
    /// Wearing nothing needs no ownership, while a null key counts as unavailable.
    /// </summary>
    private bool IsAvailable(string? hat) => hat == CustomizationSelection.None || _hatCollection.IsOwned(hat);

    private void KeepOrPutBack()
    {
        // A hat can become owned without the selection changing, so no notification would record
        // it. Checking again here remembers a hat that was found and then earned.
        if (IsAvailable(Worn.Current.Value))
            Remember(Worn.Current.Value);
        else
            PutBack();
    }

    private void Remember(string hat)
    {
        _lastAvailable = hat;
        _saveManager.Save(Filename, new HatBackup { Name = hat });
    }

    private void PutBack()
    {
        // The selection changes before the in-game update is requested, so that whoever handles
        // the request reads the restored hat.
        Worn.Select(_lastAvailable);
        _gameContext.RequestHatUpdateIngame();
    }

    [Saveable("UnavailableHatResetter+HatBackup")]
    public struct HatBackup
    {
        public string Name;
    }
}
