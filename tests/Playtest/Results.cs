/*
 * Keeps the two kinds apart, as the targets judge them differently.
 */
using Harness.Bots;

namespace Playtest;

internal sealed record Results(IReadOnlyList<Attempt> Careless, IReadOnlyList<Attempt> Careful);
