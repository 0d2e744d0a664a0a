namespace Game.Db.Levels;

/// <summary>The place in which a level is played.</summary>
public enum LevelType
{
    Room = 1,
    Meadow = 2,
    Snow = 3,
    Beach = 4,
    PlayRoom = 5,
}
