using Engine.Scopes;
using Game.Core.Profile;
using Game.Db;
using GeneralKit.Saving;

namespace Game.Core.Levels;

public sealed class LevelController : ILevelController, IDisposable
{
    private readonly ReactiveProperty<int> _currentLevel = new(1);
    private readonly CompositeDisposable _disposables = [];
    private ISaveManager _saveManager = null!;
    private string _filename = null!;

    public IReadOnlyReactiveProperty<int> Level => _currentLevel;

    private int NextLevel => int.CreateSaturating(_currentLevel.Value + 1L);

    [Inject]
    public void Init(IGameContext gameContext, ISaveManager saveManager, GlobalSettings settings)
    {
        _saveManager = saveManager;
        _filename = settings.SaveSettings.LevelSaveFile;
        if (saveManager.TryLoad<SaveData>(_filename, out var saved, data => data.Level >= 1))
            _currentLevel.Value = saved.Level;

        // A won level is left for the next whichever way the player goes on, so the file takes the next number at once. Made as
        // the root is built, this comes before the level's own subscription, which adds the win's hats to the collection: a
        // program killed on the win screen starts on the next level, and never counts the same hats or pays the same reward
        // twice. The level itself advances when the reward is taken.
        gameContext.OnCompleted.Listen(() => Save(NextLevel)).AddTo(_disposables);
    }

    public void ConfirmNextLevel() => GoToLevel(NextLevel);

    public void GoToLevel(int level)
    {
        _currentLevel.Value = level;
        Save(level);
    }

    public void Dispose() => _disposables.Dispose();

    private void Save(int level) => _saveManager.Save(_filename, new SaveData { Level = level });

    [Saveable("LevelController+SaveData")]
    public struct SaveData
    {
        public int Level;
    }
}
