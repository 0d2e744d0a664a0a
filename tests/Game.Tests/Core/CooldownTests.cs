/*
 * Runs one CooldownService by hand through five cooldowns, two clears and eight frames, and checks
 * which of them complete and in what order.
 */
using Game.Core.Services;

namespace Game.Tests.Core;

public sealed class CooldownTests
{
    [Fact]
    public void Cooldowns_run_out_loop_pause_and_follow_their_own_time()
    {
        using var host = new HeadlessHost();
        var service = new CooldownService();
        List<string> completed = [];
        Add("first", new(0, loop: false, global: false, scaled: false));
        Add("second", new(0, loop: false, global: false, scaled: false));
        Add("looping", new(0.025f, loop: true, global: true, scaled: false));
        var paused = Add("paused", new(0, loop: false, global: false, scaled: false));
        Add("scaled", new(0, loop: false, global: false, scaled: true));
        paused.Pause();
        // With scaled time stopped, the scaled cooldown can't finish even at length 0, while the
        // unscaled ones go on.
        Time.Scale = 0;

        Tick(4);
        service.Clear(systemsCooldowns: false);
        // The first clear has already dropped the paused cooldown, so waking it completes nothing;
        // the looping one is global and stays until the second clear.
        paused.Unpause();
        Tick(2);
        service.Clear(systemsCooldowns: true);
        Tick(2);

        Assert.Equal(["first", "second", "looping", "looping", "looping"], completed);

        BaseCooldown Add(string name, BaseCooldown cooldown)
        {
            cooldown.OnComplete += () => completed.Add(name);
            service.AddCooldown(cooldown);
            return cooldown;
        }

        void Tick(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                host.Step();
                service.Tick();
            }
        }
    }
}
