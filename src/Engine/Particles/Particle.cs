using System.Numerics;

namespace Cafe.Engine.Particles;

/// <summary>One live particle, in world space; kept in a flat array so that stepping a burst allocates nothing.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
}
