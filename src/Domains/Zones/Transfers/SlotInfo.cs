using System.Numerics;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>A slot as it stood when it was attached to a transfer: where to walk, where to end and how to face.</summary>
public sealed record SlotInfo(Vector3 Position, Vector3 FinalPosition, Quaternion FinalRotation, string AnimationName);
