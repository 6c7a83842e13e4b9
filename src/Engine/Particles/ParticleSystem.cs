using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Particles;

/// <summary>
/// A burst of small flat-coloured particles thrown up from the object: they fly out in a cone about the
/// object's up direction, fall under gravity, shrink and fade from one colour to another, and are gone after
/// their lifetime. A system joins the render world only while particles live, so a scene with none alive
/// costs the renderer nothing. Directions follow a golden-angle spiral, so a burst looks even and is the same
/// on every run without a random source.
/// </summary>
public sealed class ParticleSystem : Component, IRegistryEntry
{
    private const float GoldenAngle = 2.39996323f;

    private Particle[] _particles = [];
    private int _alive;

    /// <summary>Particles per <see cref="Play"/>.</summary>
    public int burst { get; set; } = 16;

    /// <summary>Seconds a particle lives.</summary>
    public float lifetime { get; set; } = 0.9f;

    /// <summary>Starting speed in units per second.</summary>
    public float speed { get; set; } = 3f;

    /// <summary>Half-angle of the cone, in degrees, about the object's up direction.</summary>
    public float spread { get; set; } = 35f;

    /// <summary>Downward pull in units per second squared.</summary>
    public float gravity { get; set; } = 6f;

    /// <summary>Edge length of a particle at birth; it shrinks to nothing.</summary>
    public float size { get; set; } = 0.18f;

    public Color startColor { get; set; } = new(1f, 0.84f, 0.25f);

    public Color endColor { get; set; } = new(1f, 0.55f, 0.1f);

    /// <summary>Plays whenever the object is switched on, so that a burst child switched on for a moment throws its particles.</summary>
    public bool playOnEnable { get; set; } = true;

    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    public bool IsAlive => _alive > 0;

    public int AliveCount => _alive;

    /// <summary>The live particles, valid until the next step.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _alive);

    /// <summary>How far through its life a particle is, from 0 to 1.</summary>
    public float LifeOf(in Particle particle) => lifetime > 0f ? Math.Clamp(particle.Age / lifetime, 0f, 1f) : 1f;

    /// <summary>Throws a new burst from where the object stands, over any particles still flying.</summary>
    public void Play()
    {
        var count = Math.Max(0, burst);
        if (count == 0 || !(lifetime > 0f))
        {
            return;
        }

        if (_particles.Length < count)
        {
            _particles = new Particle[count];
        }

        var origin = Transform.Position;
        var up = Vector3.Normalize(Transform.Up);
        BasisAbout(up, out var side, out var forward);
        var cone = MathF.Sin(Math.Clamp(spread, 0f, 90f) * MathF.PI / 180f);
        for (var i = 0; i < count; i++)
        {
            // Even spread over the cone's disc: radius by the square root of the index, turn by the golden angle.
            var radius = cone * MathF.Sqrt((i + 0.5f) / count);
            var turn = i * GoldenAngle;
            var lateral = (side * MathF.Cos(turn) * radius) + (forward * MathF.Sin(turn) * radius);
            var direction = Vector3.Normalize((up * MathF.Sqrt(MathF.Max(0f, 1f - (radius * radius)))) + lateral);
            var pace = 0.75f + (0.25f * ((i * 7) % count) / count);
            _particles[i] = new Particle { Position = origin, Velocity = direction * speed * pace, Age = 0f };
        }

        _alive = count;
        RenderWorld.For(SceneObject.World).Add(this);
    }

    /// <summary>Takes every particle away at once.</summary>
    public void Stop()
    {
        _alive = 0;
        RenderWorld.For(SceneObject.World).Remove(this);
    }

    /// <summary>Moves the particles on and lets go of those whose time is up.</summary>
    public void Step(float deltaTime)
    {
        var pull = new Vector3(0f, -gravity * deltaTime, 0f);
        var i = 0;
        while (i < _alive)
        {
            ref var particle = ref _particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= lifetime)
            {
                _particles[i] = _particles[--_alive];
                continue;
            }

            particle.Velocity += pull;
            particle.Position += particle.Velocity * deltaTime;
            i++;
        }

        if (_alive == 0)
        {
            RenderWorld.For(SceneObject.World).Remove(this);
        }
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Update(float deltaTime)
    {
        if (_alive > 0)
        {
            Step(deltaTime);
        }
    }

    private static void BasisAbout(Vector3 up, out Vector3 side, out Vector3 forward)
    {
        var reference = MathF.Abs(up.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX;
        side = Vector3.Normalize(Vector3.Cross(reference, up));
        forward = Vector3.Cross(up, side);
    }
}
