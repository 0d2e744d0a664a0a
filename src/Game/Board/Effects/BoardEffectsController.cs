/*
 * Turns board events into one-shot effects. Start registers the prefab of each type and subscribes
 * to damage, hit and cell updates; the two mapping methods choose a type or none, and PlayEffect
 * places an effect taken from Get. An instance leaves its pool while it plays and is pushed back
 * when it reports that it has finished, so a pool holds only idle effects and grows to the number
 * that overlap.
 */
using Engine.Scopes;
using Game.Board.Physical;

namespace Game.Board.Effects;

/// <summary>Plays a one-shot effect on each cell that is hit, damaged, frozen or thawed. Effects are pooled.</summary>
public sealed class BoardEffectsController : Component
{
    [Inject] private readonly PhysicalBoard _physicalBoard = null!;
    [Inject] private readonly BoardController _boardController = null!;

    /// <summary>
    /// Filled once in Start. A type with no binding makes Get throw on the lookup here.
    /// </summary>
    private readonly Dictionary<EffectType, Template<BoardEffect>> _prefabs = [];
    private readonly Dictionary<EffectType, Stack<BoardEffect>> _instances = [];

    public enum EffectType
    {
        Explosion = 0,
        HatImpact = 1,
        Rainbow = 2,
        Lightning = 3,
        IceStart = 4,
        IceEnd = 5,
        IceExplosion = 6,
        LightningPurple = 7,
        Death = 8,
    }

    public IReadOnlyList<Binding> Bindings { get; init; } = [];

    public void PlayEffect(EffectType type, int x, int y) => Get(type).PlayAt(_physicalBoard.PlaceOf(new(x, y)));

    /// <summary>Plays the effect in the middle of a row.</summary>
    public void PlayEffectAtY(EffectType type, int y)
    {
        // Integer division picks the two middle columns: width 6 gives 2 and 3, so the effect
        // lands on their shared border, while width 5 gives 2 twice, the centre of that column.
        var width = _boardController.Board.Width;
        var left = _physicalBoard.GetPhysicalWorldPosition((width - 1) / 2, y);
        var right = _physicalBoard.GetPhysicalWorldPosition(width / 2, y);
        Get(type).PlayAt(((left + right) / 2).AtZ());
    }

    /// <summary>An active effect of the type, which returns to its pool when it has finished.</summary>
    public BoardEffect Get(EffectType type)
    {
        if (!_instances.TryGetValue(type, out var pool))
            _instances[type] = pool = [];
        // Popping takes the instance out of reach of later calls until it finishes, so two
        // overlapping effects never share one object.
        if (!pool.TryPop(out var effect))
            return Create(_prefabs[type], pool);

        effect.Owner.Active = true;
        return effect;
    }

    protected override void Start()
    {
        foreach (var binding in Bindings)
            _prefabs[binding.EffectType] = binding.Effect;

        _boardController.OnDamageCell.Listen(hit => Play(EffectOfDamage(hit.Type, hit.Update), hit.Update)).AddTo(this);
        _boardController.OnHitCell.Listen(cell => PlayEffect(EffectType.HatImpact, cell.X, cell.Y)).AddTo(this);
        _boardController.OnUpdateCell.Listen(update => Play(EffectOfIce(update), update)).AddTo(this);
    }

    /// <summary>
    /// Null means that the damage has no effect of its own. An ice bomb counts only where it
    /// changed the health, so 3 to 2 explodes and 3 to 3 shows nothing.
    /// </summary>
    private static EffectType? EffectOfDamage(EDamageType type, BoardCellUpdate update) => type switch
    {
        EDamageType.Bomb => EffectType.Explosion,
        EDamageType.Lightning3H or EDamageType.Lightning3V => EffectType.LightningPurple,
        EDamageType.RainbowDiagonal => EffectType.Rainbow,
        EDamageType.IceBomb when update.PrevValue.Health != update.NewValue.Health => EffectType.IceExplosion,
        EDamageType.LightningFullV or EDamageType.LightningFullH => EffectType.Lightning,
        EDamageType.RainbowHV => EffectType.Death,
        _ => null,
    };

    /// <summary>
    /// Only a change of the frozen state plays something; a cell that stays frozen or stays thawed
    /// gives null.
    /// </summary>
    private static EffectType? EffectOfIce(BoardCellUpdate update) => (update.PrevValue.IsFrozen, update.NewValue.IsFrozen) switch
    {
        (false, true) => EffectType.IceStart,
        (true, false) => EffectType.IceEnd,
        _ => null,
    };

    private void Play(EffectType? effect, BoardCellUpdate update)
    {
        if (effect is { } type)
            PlayEffect(type, update.X, update.Y);
    }

    private BoardEffect Create(Template<BoardEffect> template, Stack<BoardEffect> pool)
    {
        var effect = template.Instantiate(Owner);
        // Subscribed once per instance, at creation, so replaying a pooled effect adds no further
        // listener. The new effect is not pushed here; it enters the pool at its first finish.
        effect.OnFinished.Listen(() =>
        {
            effect.Owner.Active = false;
            pool.Push(effect);
        }).AddTo(effect);
        return effect;
    }

    public sealed record Binding(EffectType EffectType, Template<BoardEffect> Effect);
}
