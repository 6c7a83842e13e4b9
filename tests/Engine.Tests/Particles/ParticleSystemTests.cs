/*
 * Checks the life of a particle burst: launch, flight, expiry, and its entry in the render world.
 * Play fills the system, then Step, or the frame loop that drives it, moves the particles and
 * drops them once their lifetime is over. The system is listed for drawing only while it has live
 * particles. Burst builds a configured system in the shared test scene for each test.
 */
using System.Numerics;
using Cafe.Engine.Particles;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    private readonly TestScene _scene = new();

    private ParticleSystem Burst(bool playOnEnable = false)
    {
        var holder = _scene.Create("Burst");
        holder.Transform.Position = new Vector3(2f, 1f, 3f);
        // The object is off while the fields are set, because switching it on is what reads
        // playOnEnable and may start the burst.
        holder.SetActive(false);
        var particles = holder.AddComponent<ParticleSystem>();
        particles.playOnEnable = playOnEnable;
        particles.burst = 12;
        particles.lifetime = 1f;
        particles.speed = 4f;
        particles.gravity = 10f;
        holder.SetActive(true);
        return particles;
    }

    private ReadOnlySpan<ParticleSystem> Drawn => RenderWorld.For(_scene.World).Particles;

    [Fact]
    public void A_burst_flies_up_from_the_object_in_its_cone_falls_and_is_gone_after_its_lifetime()
    {
        var particles = Burst();
        Assert.Equal(0, Drawn.Length);

        particles.Play();
        Assert.Equal(12, particles.AliveCount);
        Assert.Equal(1, Drawn.Length);
        foreach (var particle in particles.Particles)
        {
            Assert.Equal(new Vector3(2f, 1f, 3f), particle.Position);
            var direction = Vector3.Normalize(particle.Velocity);
            // The Y of a unit vector is the cosine of its angle to straight up, so it must not
            // fall below the cosine of the spread. The small margin covers rounding.
            Assert.True(direction.Y >= MathF.Cos(particles.spread * MathF.PI / 180f) - 1e-4f, $"{direction} leaves the cone");
        }

        particles.Step(0.1f);
        var risen = particles.Particles[0].Position.Y;
        Assert.True(risen > 1f);
        // Eight more steps make 0.9 s. Even straight up at speed 4 under gravity 10, a particle is
        // then at 3.6 - 4.05 = -0.45 from its start, against about +0.35 after the first step.
        for (var i = 0; i < 8; i++)
        {
            particles.Step(0.1f);
        }

        Assert.True(particles.Particles[0].Position.Y < risen, "gravity should bring the particles down");
        Assert.Equal(12, particles.AliveCount);

        // This takes the age to 1.1 s, past the lifetime of 1 s.
        particles.Step(0.2f);
        Assert.Equal(0, particles.AliveCount);
        Assert.Equal(0, Drawn.Length);
    }

    [Fact]
    public void A_burst_spreads_evenly_and_the_same_on_every_run()
    {
        var first = Burst();
        first.Play();
        var velocities = first.Particles.ToArray().Select(p => p.Velocity).ToArray();
        var again = Burst();
        again.Play();

        // A second system must launch with identical velocities, so the directions cannot depend
        // on a random seed or on the instance.
        Assert.Equal(velocities, again.Particles.ToArray().Select(p => p.Velocity));
        Assert.Equal(velocities.Length, velocities.Distinct().Count());
        // Sideways parts of an even spread nearly cancel, so the mean stays small beside the
        // launch speed of 4.
        var mean = velocities.Aggregate(Vector3.Zero, (sum, v) => sum + v) / velocities.Length;
        Assert.InRange(MathF.Abs(mean.X), 0f, 0.5f);
        Assert.InRange(MathF.Abs(mean.Z), 0f, 0.5f);
    }

    [Fact]
    public void Switching_the_object_on_plays_it_and_off_or_stop_takes_the_particles_away()
    {
        var particles = Burst(playOnEnable: true);
        Assert.Equal(12, particles.AliveCount);

        particles.SceneObject.SetActive(false);
        Assert.Equal(0, particles.AliveCount);
        Assert.Equal(0, Drawn.Length);

        particles.SceneObject.SetActive(true);
        // Switching on started a new burst, so Stop has live particles to clear while the object
        // stays active.
        particles.Stop();
        Assert.Equal(0, particles.AliveCount);
        Assert.Equal(0, Drawn.Length);
    }

    [Fact]
    public void The_frame_steps_live_particles_and_a_steady_burst_allocates_nothing()
    {
        var particles = Burst();
        particles.Play();
        _scene.Loop.RunFrame(0.1f);
        Assert.True(particles.Particles[0].Position.Y > 1f, "the frame loop should move the particles");

        var bytes = Allocations.SteadyBytes(() =>
        {
            particles.Play();
            // Thirty frames last 0.5 s, half the lifetime, so particles are alive in each measured
            // frame and Play also restarts over live ones.
            for (var i = 0; i < 30; i++)
            {
                _scene.Loop.RunFrame(1f / 60f);
            }
        });
        Assert.Equal(0, bytes);
    }
}
