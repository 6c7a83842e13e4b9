using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Materials;

/// <summary>Shows its renderers with the inside material while it is in at least one interior area.</summary>
public sealed class InteriorMaterialChanger : Component, ITriggerListener
{
    private readonly List<InteriorArea> areasInside = [];
    private MaterialChanger? changer;

    public Material? outsideMaterial { get; set; }

    public Material? insideMaterial { get; set; }

    public string[] materialExcludeWords { get; set; } = [];

    public IReadOnlyList<InteriorArea> AreasInside => areasInside;

    public void Initialize()
    {
        areasInside.Clear();
        var renderers = new List<MeshRenderer>();
        SceneObject.GetComponentsInChildren(renderers, includeInactive: true);
        changer = new MaterialChanger(renderers);
        Refresh();
    }

    public void Refresh()
    {
        if (areasInside.Count > 0)
        {
            ShowInsideMaterial();
        }
        else
        {
            ShowOutsideMaterial();
        }
    }

    public void Dispose()
    {
        changer?.ResetMaterial();
        areasInside.Clear();
    }

    public void ShowInsideMaterial() => changer?.ChangeMaterial(insideMaterial, materialExcludeWords);

    public void ShowOutsideMaterial() => changer?.ChangeMaterial(outsideMaterial, materialExcludeWords);

    public void OnEnterArea(InteriorArea area)
    {
        if (!areasInside.Contains(area))
        {
            areasInside.Add(area);
            ShowInsideMaterial();
        }
    }

    public void OnExitArea(InteriorArea area)
    {
        if (areasInside.Remove(area) && areasInside.Count == 0)
        {
            ShowOutsideMaterial();
        }
    }

    /// <summary>Re-reads which areas it is in from what overlaps it now.</summary>
    public void ForceOverlap(IPhysics physics)
    {
        ArgumentNullException.ThrowIfNull(physics);
        areasInside.Clear();
        foreach (var collider in physics.OverlapSphere(Transform.Position, 1f, LayerMask.Everything, TriggerInteraction.Collide))
        {
            if (collider.SceneObject.GetComponent<InteriorArea>() is { } area)
            {
                OnEnterArea(area);
            }
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponent<InteriorArea>() is { } area)
        {
            OnEnterArea(area);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.GetComponent<InteriorArea>() is { } area)
        {
            OnExitArea(area);
        }
    }
}
