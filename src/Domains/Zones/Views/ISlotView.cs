using System.Numerics;

namespace Cafe.Domains.Zones.Views;

/// <summary>A place in a zone's scene view where one person stands or works.</summary>
public interface ISlotView
{
    int Type { get; }

    Vector3 Position { get; }

    Quaternion Rotation { get; }

    /// <summary>Another slot of the zone that must be in use before this one can start, or none.</summary>
    ISlotView? SlotDependency { get; }
}
