using Engine.Scopes;
using Game.Core.Levels;
using Game.Db;

namespace Game.Environment;

/// <summary>
/// Builds the place of the current level and of the next one on an idle core while they are hidden, so that reaching either
/// costs no frame of building. It must stand outside the places, which do not run until they are shown.
/// </summary>
public sealed class PlacesBuiltAhead : Component
{
    [Inject] private readonly ILevelController _levelController = null!;
    [Inject] private readonly GlobalSettings _settings = null!;

    public required IReadOnlyList<LevelEnvironmentController.Binding> Places { get; init; }

    protected override void Start() => _levelController.Level.Listen(PrepareFrom).AddTo(this);

    // Past the table a level's place is drawn at random, so it cannot be known ahead.
    private void PrepareFrom(int level)
    {
        foreach (var upcoming in new[] { level, level + 1 })
        {
            var type = _settings.NewLevelSettings.LevelEnvironmentSetup.TypeOf(upcoming);
            foreach (var place in Places.Where(place => place.LevelType == type))
                place.Environment.Find<BuiltWhenShown>()?.Prepare();
        }
    }
}
