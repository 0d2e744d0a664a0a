using Engine.Scopes;
using Game.Core.Profile;
using Game.Db;
using GeneralKit.Saving;

namespace Game.Core.Levels;

public sealed class LevelController : ILevelController
{
    private readonly ReactiveProperty<int> _currentLevel = new(1);
    private ISaveManager _saveManager = null!;
    private string _filename = null!;

    public IReadOnlyReactiveProperty<int> Level => _currentLevel;

    [Inject]
    public void Init(IGameContext gameContext, ISaveManager saveManager, GlobalSettings settings)
    {
        _saveManager = saveManager;
        _filename = settings.SaveSettings.LevelSaveFile;
        if (saveManager.TryLoad<SaveData>(_filename, out var saved, data => data.Level >= 1))
            _currentLevel.Value = saved.Level;
    }

    public void ConfirmNextLevel() => GoToLevel(int.CreateSaturating(_currentLevel.Value + 1L));

    public void GoToLevel(int level)
    {
        _currentLevel.Value = level;
        _saveManager.Save(_filename, new SaveData { Level = level });
    }

    [Saveable("LevelController+SaveData")]
    public struct SaveData
    {
        public int Level;
    }
}
