using System.Numerics;

namespace Cafe.Domains.People.Walk;

/// <summary>What the job computed for one slot: where the unit stands and, on a curve, which way it faces.</summary>
public struct UnitWalkPose
{
    public Vector3 Position;

    public Quaternion Rotation;

    /// <summary>0 = leave the transform alone, 1 = position only, 2 = position and rotation.</summary>
    public int Written;
}
