/*
 * Runs particle systems through simulated time and checks burst timing, the particle limit,
 * removal at the end and trigger events.
 */
namespace Numbloom.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly Mesh Speck = MeshBuilder.Make(m => m.Box(0, 1, Color.White));

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Bursts_fire_on_time_up_to_the_limit_and_the_effect_ends_with_its_last_particle()
    {
        var system = Scenes.Add(
            new ParticleSystem(Speck)
            {
                Bursts = { new(0, 5), new(2, 100) },
                MaxParticles = 20,
                WhenDone = ParticleEnd.Destroy,
            }
        );

        // Times add up from here: five particles at the start, none left after 1.5 seconds, then
        // the burst at 2 seconds cut from 100 to 20. By 3.5 seconds those are gone too, and the
        // system with them.
        engine.Step();
        Assert.Equal(5, system.Particles.Length);
        engine.Wait(1.5f);
        Assert.Equal(0, system.Particles.Length);
        engine.Wait(1);
        Assert.Equal(20, system.Particles.Length);
        engine.Wait(1);
        Assert.False(system.Exists());
    }

    [Fact]
    public void Each_particle_reports_entering_a_trigger_once()
    {
        var system = Scenes.Add(
            new ParticleSystem(Speck)
            {
                Bursts = { new(0, 4), new(1, 6) },
                Gravity = 10,
                Triggers = { Scenes.Add(new BoxCollider(new(0, -2, 0), new(2))) },
            }
        );
        var entries = 0;
        system.TriggerEntered += (ref _) => entries++;

        engine.Wait(3);

        // Bursts of 4 and 6 make ten entries; reporting each frame spent inside the box would give
        // more.
        Assert.Equal(10, entries);
    }
}
