using System.Numerics;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// A slot's published world pose, each part with the version of the frame that last wrote it. The job keeps the
/// curve's tangent rather than the rotation it faces along: the rotation is worked out from it only for a
/// transform that is read, so a frame that moves thousands of walkers round corners turns none of them.
/// </summary>
internal readonly record struct UnitWalkStampedPose(Vector3 Position, int PositionVersion, Vector3 Tangent, int RotationVersion);
