using System.Numerics;
using Cafe.Game.Commands;

namespace Cafe.Domains.Zones.Primary;

/// <summary>A timed job of a fixed length shown at a place of the world, as a command a person's state runs to its end.</summary>
public interface IZoneTimedJobs
{
    ICommand DoTimedJob(float duration, Vector3 jobViewPos);
}
