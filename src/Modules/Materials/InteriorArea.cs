using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Materials;

/// <summary>A volume inside a building; its collider is a trigger.</summary>
public sealed class InteriorArea : Component
{
    public BoxCollider? areaCollider { get; private set; }

    public void OnColliderChange(BoxCollider collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        collider.IsTrigger = true;
        areaCollider = collider;
    }
}
