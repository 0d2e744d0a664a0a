using Game.Board.Effects;

namespace Game.Board.Collectibles;

/// <summary>Plays an effect where the collectible is picked up. It is not a child, since the collectible shrinks away.</summary>
public sealed class BoardCollectibleBurst : Component
{
    public required BoardCollectible Collectible { get; init; }

    public required Template<BoardEffect> Effect { get; init; }

    protected override void Start() => Collectible.OnCollected.Listen(Play).AddTo(this);

    private void Play()
    {
        var effect = Effect.Instantiate(Owner.Parent);
        effect.OnFinished.Listen(effect.Owner.Destroy).AddTo(effect);
        effect.PlayAt(Owner.Position);
    }
}
