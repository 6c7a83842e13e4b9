using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Materials;

/// <summary>Marks an interior volume; whatever carries an <see cref="InteriorMaterialChanger"/> and enters it looks inside.</summary>
public sealed class InteriorArea : Component
{
    public BoxCollider? areaCollider { get; set; }

    public void OnColliderChange(BoxCollider? collider)
    {
        areaCollider = collider;
        if (collider != null)
        {
            collider.IsTrigger = true;
        }
    }

    protected override void Awake()
    {
        areaCollider ??= GetComponent<BoxCollider>();
        OnColliderChange(areaCollider);
    }
}
