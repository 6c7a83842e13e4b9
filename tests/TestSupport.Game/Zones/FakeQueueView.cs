/*
 * Lays a queue out by arithmetic: slot 2 is at x = 2, and with a capacity of 3 the entry is at x =
 * 3, just past the last slot. Slot numbers are not checked against the capacity.
 */
using System.Numerics;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>Places one unit apart along x; the entry past the last.</summary>
public sealed class FakeQueueView(int capacity) : IQueueView
{
    public int Capacity => capacity;

    public void Initialize()
    {
    }

    public Vector3 GetQueueWorldPosition(int slot) => new(slot, 0, 0);

    public Quaternion GetQueueWorldRotation(int slot) => Quaternion.Identity;

    public Vector3 GetEntryWorldPoint() => new(capacity, 0, 0);

    public Quaternion GetEntryWorldRotation() => Quaternion.Identity;

    public void Dispose()
    {
    }
}
