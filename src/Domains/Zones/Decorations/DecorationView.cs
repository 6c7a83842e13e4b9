using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>The scene object made from a decoration's template.</summary>
internal sealed class DecorationView(SceneObject instance) : IDecorationView
{
    public SceneObject Instance { get; } = instance ?? throw new ArgumentNullException(nameof(instance));

    public Transform Transform => Instance.Transform;
}
