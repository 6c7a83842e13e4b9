using System.Numerics;

namespace Cafe.Domains.Zones.Builders;

/// <summary>Where one figure of a crew stands and what it plays there.</summary>
public readonly record struct BuildersSlotData(Vector3 Position, Quaternion Rotation, string AnimationName);
