using System.Numerics;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>A person or car in a line that remembers where it was sent and how it left.</summary>
public sealed class FakeQueueElement(string name) : IQueueElement
{
    public Vector3 Place { get; private set; } = new(float.NaN);

    public List<string> Events { get; } = [];

    public bool HasCustomTimeOut => true;

    public void OnAssignQueuePosition(Vector3 position) => Place = position;

    public void OnFinishQueue() => Events.Add("finished");

    public void OnCloseQueue() => Events.Add("closed");

    public void OnQueueWaitTimeOut() => Events.Add("timeout");

    public float GetCustomTimeOut() => int.MaxValue;

    public override string ToString() => name;
}
