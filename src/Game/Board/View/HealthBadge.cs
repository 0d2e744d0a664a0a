using Engine.Graphics;
using Engine.Pictures;

namespace Game.Board.View;

/// <summary>Chooses the plate behind a piece's health number, so that tough hats stand out at a glance.</summary>
public sealed class HealthBadge : Component
{
    public required BoardHatView Piece { get; init; }

    public required Sprite Plate { get; init; }

    public required Func<int, Picture> PlateFor { get; init; }

    protected override void Wake() => Piece.Health.Listen(health => Plate.Picture = PlateFor(health)).AddTo(this);
}
