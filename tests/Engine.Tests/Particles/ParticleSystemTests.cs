/*
 * Runs particle systems in a headless host and checks where their particles are, how many live and
 * which clock they follow. Emitters get round numbers, so that positions and counts can be worked
 * out by hand from the time that the host has run. World particles are read through the Quads
 * helper, and those on a widget through the canvas.
 */
using Engine.Graphics;
using Engine.Particles;
using Engine.UI;

namespace Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    [Fact]
    public void A_burst_flies_from_its_object_in_the_start_colour_and_dies_without_using_the_games_draws()
    {
        using var host = new HeadlessHost(seed: 7);
        var system = new ParticleSystem(new Emitter(null) { Burst = 3, Direction = 0, Speed = 2, Gravity = 8, Size = 0.5f });
        host.Add(new SceneObject("Sparks").At(10, 0).Scaled(2).With(system));

        system.StartColor = Color.Black;
        system.Play();
        host.Run(0.5f);

        Assert.Equal(3, Quads(system).Length);
        Assert.All(Quads(system), quad =>
        {
            // After 0.5 s a particle is 2 * 0.5 = 1 to the right and 8 * 0.5² / 2 = 1 down. The
            // object's scale of 2 makes that (12, -2) in the world and the size 1, so the bottom
            // left corner is half a unit further left and down.
            Assert.True(Vector3.Distance(new Vector3(11.5f, -2.5f, 0), quad.BottomLeft) < 0.01f, $"{quad.BottomLeft}");
            Assert.Equal(Color.Black, quad.Tint);
        });
        host.Run(0.6f);
        Assert.Empty(Quads(system));
        // A fresh source with the host's seed gives the same first number only if the particles
        // have drawn nothing from Chance.
        Assert.Equal(new RandomSource(7).Range(0, 1000000), Chance.Range(0, 1000000));
    }

    [Fact]
    public void A_steady_system_holds_still_while_paused_and_runs_dry_once_stopped()
    {
        using var host = new HeadlessHost();
        var system = new ParticleSystem(new Emitter(null) { Burst = 1, Rate = 10, Life = 2 }) { PlaysWhenEnabled = true };
        host.Add(new SceneObject("Fountain").With(system));
        // One particle from the burst and five at 10 a second make 6. The time lies between the
        // fifth emission at 0.5 s and the sixth at 0.6 s, so a small rounding of frames does not
        // change the count.
        host.Run(0.55f);
        Assert.Equal(6, system.ParticleCount);

        system.Pause();
        // Longer than the life of 2 s, so particles that aged during the pause would be gone.
        host.Run(5);
        system.Play();
        Assert.Equal(6, system.ParticleCount);

        system.Stop();
        // The system's own clock reaches 1.55 s here, when even the burst is younger than 2 s. The
        // next 1.1 s take it to 2.65 s, past the end of the particle born last, at about 0.5 s.
        host.Run(1);
        Assert.Equal(6, system.ParticleCount);
        host.Run(1.1f);
        Assert.Equal(0, system.ParticleCount);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 10)]
    [InlineData(true, 0.5f, 5)]
    public void Only_unscaled_systems_run_while_the_game_is_paused(bool unscaled, float speed, int expected)
    {
        using var host = new HeadlessHost();
        var fountain = new Emitter(null) { Rate = 10, Life = 9 };
        var system = new ParticleSystem(fountain) { UsesUnscaledTime = unscaled, SimulationSpeed = speed };
        host.Add(new SceneObject("Fountain").With(system));
        Time.Scale = 0;

        system.Play();
        // At full speed 1.05 s give 10 particles, and at half speed 0.525 s give 5. A life of 9 s
        // keeps them all alive to be counted.
        host.Run(1.05f);

        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void On_a_widget_the_particles_are_in_the_canvas_and_not_in_the_world()
    {
        using var host = new HeadlessHost();
        var system = new ParticleSystem(new Emitter(null) { Burst = 1, Direction = 90, Radius = 50, Size = 10 });
        host.Add(Canvas.Create("Interface").Holding(new Widget("Sparks").Scaled(2).With(system)));

        system.Play();

        var quad = Assert.Single(Canvases.Current.Collect().ToArray());
        var topRight = Vector2.Transform(quad.Size, quad.Transform);
        // The particle starts 50 up from the widget, which its scale of 2 makes 100. Its size
        // becomes 20, so the top right corner is 10 further to the right and up. No frame has run,
        // so it has not moved yet.
        Assert.Equal(Screen.Center + new Vector2(10, 110), Vector2.Round(topRight));
        Assert.Empty(Quads(system));
    }

    private static Quad[] Quads(ParticleSystem system)
    {
        // A new batch for each look, so that quads of an earlier one are not counted again.
        var batch = new QuadBatch();
        system.AddQuads(batch);
        return batch.Quads.ToArray();
    }
}
