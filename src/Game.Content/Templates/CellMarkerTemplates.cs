/*
 * Supplies the templates of the ice and coin markers, bound to their effect types, and of the
 * flying coin. Ice and Coins each build a badge with glints and pass it to Marker, whose component
 * scales that target up and down.
 */
using Engine.Animation;
using Engine.Graphics;
using Engine.Particles;
using Game.Board.Effects;
using Game.Content.Pictures;
using static Game.Board.Effects.ConstantBoardEffectsController;

namespace Game.Content.Templates;

/// <summary>What shows that a hat is frozen or carries coins, and the coins that fly out of it.</summary>
public static class CellMarkerTemplates
{
    private static readonly Emitter Glint = new(ParticleArt.Sparkle)
    {
        Rate = 0.8f,
        Delay = (0, 1),
        Life = 0.55f,
        Size = (0.18f, 0.26f),
        Spin = 90,
        SizeOverLife = new(0, 1, 0),
    };

    public static IReadOnlyList<Binding> Bindings { get; } = [new(EffectType.Ice, new(Ice)), new(EffectType.Coins, new(Coins))];

    /// <summary>
    /// The coin lies over the health numbers, while its trail, at the order of the effects, stays
    /// beneath them.
    /// </summary>
    public static Template<BoardAnimatedCoin> FlyingCoin { get; } = new(() =>
        BoardProps.Badge("Coin", CoinArt.Picture, 0.5f, BoardOrder.FlyingCoins).With(
            new BoardAnimatedCoin(),
            new TrailRenderer
            {
                Layer = QuadLayer.Top,
                Order = BoardOrder.Effects,
                Width = 0.18f,
                Duration = 0.14f,
                EndOpacity = 0.4f,
                Gradient = new(Color.Hex(0xFFE873), Palette.Gold),
            }));

    /// <summary>
    /// Ice has a lower order than the markers, so a coin on a frozen hat still shows over the
    /// block.
    /// </summary>
    private static SceneObject Ice() => Marker(
        BoardProps.Badge("Ice block", BoardArt.IceBlock, 1, BoardOrder.Ice).At(0, -0.04f).With(Glints(0.7f)));

    private static SceneObject Coins()
    {
        // The flip moves this coin while Marker scales the Reward around it, so the two do not
        // write to the same object.
        var coin = BoardProps.Badge("Coin", CoinArt.Picture, 0.33f);
        // Key times are fractions of the 2.4 s loop: the coin rests until 1.92 s, narrows to 0.12
        // of its width at 2.16 s and is back at 2.4 s.
        var flip = Track.Keyed(coin, (0.8f, Pose.Rest), (0.9f, Pose.Rest.Scaled(0.12f, 1, 1).Moved(0, 0.06f)), (1, Pose.Rest));
        var animator = new Animator(AnimatorState.Loop("Flip", 2.4f, flip));
        return Marker(new SceneObject("Reward").At(-0.27f, -0.42f).Holding(coin).With(animator, Glints(0.25f)));
    }

    private static ParticleSystem Glints(float area) => new(Glint with { Area = new Vector2(area) })
    {
        Layer = QuadLayer.Top,
        Order = BoardOrder.Effects,
        PlaysWhenEnabled = true,
    };

    private static SceneObject Marker(SceneObject target) => new SceneObject("Marker").Holding(target).With(
        new ScaleConstantBoardEffect { Target = target, ScaleUpTime = 0.25f, ScaleDownTime = 0.15f });
}
