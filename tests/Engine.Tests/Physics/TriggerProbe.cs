using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Physics;

/// <summary>Writes down every trigger change its object hears, as "enter other" or "exit other".</summary>
public sealed class TriggerProbe : Component, ITriggerListener
{
    public List<string> Heard { get; } = [];

    public bool Throws { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.SceneObject.Name}");
        if (Throws)
        {
            throw new InvalidOperationException("probe failure");
        }
    }

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject.Name}");
}
