/*
 * A queue element that writes each queue callback into Calls in the order it arrives, so a test
 * can compare the whole sequence.
 */
using System.Numerics;
using Cafe.Modules.Queues;

namespace Cafe.Modules.Tests.Queues;

public sealed class Waiter(string name, float? customTimeOut = null) : IQueueElement
{
    public List<string> Calls { get; } = [];

    public Vector3 Position { get; private set; }

    public Action? OnTimeOut { get; set; }

    public bool HasCustomTimeOut => customTimeOut.HasValue;

    public void OnAssignQueuePosition(Vector3 position)
    {
        Position = position;
        // Only X is recorded, so queue positions must differ in X to be told apart.
        Calls.Add("place " + position.X);
    }

    public void OnFinishQueue() => Calls.Add("finish");

    public void OnCloseQueue() => Calls.Add("close " + name);

    public void OnQueueWaitTimeOut()
    {
        Calls.Add("timeout");
        OnTimeOut?.Invoke();
    }

    /// <summary>
    /// The 0 is only a filler for when HasCustomTimeOut is false.
    /// </summary>
    public float GetCustomTimeOut() => customTimeOut ?? 0f;
}
