using Engine.Graphics;

namespace Game.Db;

public sealed record MessagePopupControllerSettings
{
    public Color RedMessageColor { get; init; }

    public Color GreenMessageColor { get; init; }

    public Color BlueMessageColor { get; init; }

    public float ScaleTime { get; init; } = 0.3f;

    public float ShadowTime { get; init; } = 0.2f;
}
