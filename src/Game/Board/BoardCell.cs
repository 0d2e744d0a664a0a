namespace Game.Board;

/// <summary>What one cell of the board or of a level map holds. The default value is the empty cell.</summary>
public record struct BoardCell
{
    private const int FreezeMoves = 2;

    public BoardCellType Type { get; set; }

    /// <summary>The board moves for which the cell still keeps its place.</summary>
    public int FreezeLevel { get; set; }

    public int Health { get; set; }

    /// <summary>The coins paid when the hat is cleared.</summary>
    public int CoinsReward { get; set; }

    /// <summary>The hat's key; null for anything but a hat.</summary>
    public string? HatType { get; set; }

    public bool IsFrozen
    {
        readonly get => FreezeLevel > 0;
        set => FreezeLevel = value ? FreezeMoves : 0;
    }

    public readonly bool IsEmpty => Type == BoardCellType.Empty;

    public readonly bool IsHat => Type == BoardCellType.Hat;

    /// <summary>A ball or a chest.</summary>
    public readonly bool IsCollectible => Type == BoardCellType.UpgradeChest || BoardCellHelp.IsBall(Type);

    public static BoardCell Empty() => default;

    public static BoardCell SimpleBall() => FromType(BoardCellType.SimpleBall);

    public static BoardCell Ball(BoardCellType ballType) =>
        BoardCellHelp.IsBall(ballType) ? FromType(ballType) : throw new ArgumentException($"{ballType} is not ball type");

    public static BoardCell FromType(BoardCellType type) => new() { Type = type };

    public static BoardCell Hat(int health, string type) => new() { Type = BoardCellType.Hat, Health = health, HatType = type };

    public readonly BoardCell IncreaseHealth(int amount) => SetHealth(Health + amount);

    public readonly BoardCell DecreaseHealth(int amount) => SetHealth(Health - amount);

    public readonly BoardCell SetHealth(int amount) => this with { Health = amount };

    public readonly BoardCell SetHatType(string hat) => this with { HatType = hat };

    public readonly BoardCell Freeze() => this with { IsFrozen = true };

    public readonly BoardCell UnFreeze() => this with { IsFrozen = false };
}
