using Engine.Graphics;

namespace Game.Db;

public sealed record MessagePopupControllerSettings
{
    public Color RedMessageColor { get; init; }

    public Color GreenMessageColor { get; init; }

    public Color BlueMessageColor { get; init; }

    public float ScaleTime { get; init; } = 0.3f;

    public float ShadowTime { get; init; } = 0.2f;

    /// <summary>The seconds for which a notice of the shortest text stays fully shown.</summary>
    public float NoticeTime { get; init; }

    /// <summary>What each character of a notice adds to its time, so that a longer one can be read as calmly.</summary>
    public float NoticeTimePerCharacter { get; init; }

    public float NoticeShowTime(string text) => NoticeTime + text.Length * NoticeTimePerCharacter;
}
