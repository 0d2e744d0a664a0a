/*
 * Declares an empty sealed class with no members or base type.
 */
namespace Game.Board.Effects;

public sealed class BoardEffectParticles;
