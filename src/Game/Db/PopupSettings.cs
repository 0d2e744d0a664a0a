namespace Game.Db;

public sealed record PopupSettings
{
    /// <summary>The seconds for which a message stays fully shown.</summary>
    public float MessagePopupShowTime { get; init; }
}
