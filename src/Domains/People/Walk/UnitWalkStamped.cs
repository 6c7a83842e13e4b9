using System.Numerics;

namespace Cafe.Domains.People.Walk;

/// <summary>A slot's published world position, or the tangent its rotation is made from, with the version of the frame that wrote it.</summary>
internal readonly record struct UnitWalkStamped(Vector3 Value, int Version);
