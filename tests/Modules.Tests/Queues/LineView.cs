/*
 * Gives queue tests fixed positions, so a waiter's slot can be read from its x coordinate, and
 * remembers whether it was disposed.
 */
using System.Numerics;
using Cafe.Modules.Queues;

namespace Cafe.Modules.Tests.Queues;

/// <summary>Slots along x: slot i sits at x = i.</summary>
public sealed class LineView : IQueueView
{
    public int Capacity => 10;

    public bool Disposed { get; private set; }

    public void Initialize()
    {
    }

    public Vector3 GetQueueWorldPosition(int slot) => new(slot, 0, 0);

    public Quaternion GetQueueWorldRotation(int slot) => Quaternion.Identity;

    /// <summary>
    /// One step before slot 0, so the entry never coincides with a slot.
    /// </summary>
    public Vector3 GetEntryWorldPoint() => new(-1, 0, 0);

    public Quaternion GetEntryWorldRotation() => Quaternion.Identity;

    public void Dispose() => Disposed = true;
}
