/*
 * Reads the line's layout from the order of the child transforms. Initialize must run before
 * positions are asked for, and Scan again after children change, because the slots are kept in a
 * list.
 */
using System.Globalization;
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Queues;

/// <summary>The places of a line in the scene: every child is a slot in order, the last child the entry.</summary>
public sealed class QueueView : Component, IQueueView
{
    private readonly List<Transform> points = [];

    public Transform? EntryPoint { get; private set; }

    public IReadOnlyList<Transform> Points => points;

    public int Capacity => points.Count;

    public void Initialize() => Scan();

    /// <summary>
    /// Renames the children as it goes: four of them become 01, 02, 03 and Entry, giving a capacity
    /// of 3. A single child is the entry and leaves no slots.
    /// </summary>
    public void Scan()
    {
        points.Clear();
        EntryPoint = null;
        var count = Transform.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var child = Transform.GetChild(i);
            if (i == count - 1)
            {
                EntryPoint = child;
                child.SceneObject.Name = "Entry";
            }
            else
            {
                child.SceneObject.Name = (i + 1).ToString("00", CultureInfo.InvariantCulture);
                points.Add(child);
            }
        }
    }

    /// <summary>
    /// Slots beyond the ends are clamped, so with three points slot 5 shares the position of slot
    /// 2.
    /// </summary>
    public Vector3 GetQueueWorldPosition(int slot) =>
        points.Count == 0 ? QueueConstants.INVALID_QUEUE_POSITION : points[Math.Clamp(slot, 0, points.Count - 1)].Position;

    public Quaternion GetQueueWorldRotation(int slot) =>
        points.Count == 0 ? QueueConstants.INVALID_QUEUE_ROTATION : points[Math.Clamp(slot, 0, points.Count - 1)].Rotation;

    public Vector3 GetEntryWorldPoint() => EntryPoint?.Position ?? QueueConstants.INVALID_QUEUE_POSITION;

    public Quaternion GetEntryWorldRotation() => EntryPoint?.Rotation ?? QueueConstants.INVALID_QUEUE_ROTATION;

    public void Dispose()
    {
    }
}
