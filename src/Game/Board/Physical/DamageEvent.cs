/*
 * Carries the amount and type of one hit as an immutable value.
 */
namespace Game.Board.Physical;

public readonly record struct DamageEvent(int Damage, EDamageType DamageType)
{
    public static DamageEvent Create(int damage, EDamageType damageType) => new(damage, damageType);
}
