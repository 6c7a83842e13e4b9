using System.Numerics;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Walk;

/// <summary>What the walk module moves: a character's or a vehicle's view.</summary>
public interface INavigationUnit
{
    Vector3 Position { get; set; }

    Quaternion Rotation { get; set; }

    /// <summary>World units per second.</summary>
    float Speed { get; set; }

    /// <summary>Degrees per second.</summary>
    float RotationSpeed { get; }

    bool IsMoving { get; set; }

    /// <summary>The scene transform that the walk job places.</summary>
    Transform Transform { get; }

    /// <summary>The unit's path seeker, or null for a unit that only walks given paths.</summary>
    PathSeeker? PathfindingSeeker { get; }
}
