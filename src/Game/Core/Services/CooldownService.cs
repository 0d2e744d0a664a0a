/*
 * Advances the registered cooldowns on every tick, completes those that run out, and restarts the
 * looping ones or removes the rest.
 */
using Engine.Scopes;

namespace Game.Core.Services;

public sealed class CooldownService : ICooldownService, ITickable
{
    private readonly List<BaseCooldown> _cooldowns = new(10);

    public void AddCooldown(BaseCooldown cooldown) => _cooldowns.Add(cooldown);

    public void RemoveCooldown(BaseCooldown cooldown) => _cooldowns.Remove(cooldown);

    /// <summary>
    /// True removes everything; false spares the global cooldowns.
    /// </summary>
    public void Clear(bool systemsCooldowns) => _cooldowns.RemoveAll(cooldown => systemsCooldowns || !cooldown.Global);

    public void Tick()
    {
        // A completion handler may add or remove cooldowns.
        foreach (var cooldown in _cooldowns.ToArray())
        {
            // The loop runs over a copy, so this check skips a cooldown that an earlier handler
            // removed in the same tick. One added meanwhile first advances on the next tick.
            if (!cooldown.IsPaused && _cooldowns.Contains(cooldown))
                Advance(cooldown);
        }
    }

    private void Advance(BaseCooldown cooldown)
    {
        cooldown.TimeLeft -= cooldown.IsScaled ? Time.Delta : Time.UnscaledDelta;
        if (cooldown.TimeLeft > 0)
            return;

        cooldown.CooldownComplete();
        // Overshoot is not carried over: with a period of 1, 0.1 left and a step of 0.3, the new
        // round starts at 1, not 0.8.
        if (cooldown.Loop)
            cooldown.Reset();
        else
            RemoveCooldown(cooldown);
    }
}
