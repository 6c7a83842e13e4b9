using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Materials;

/// <summary>
/// Draws its renderers with the inside material while its colliders are in at least one interior area,
/// and with the outside material otherwise. Overlapping areas count apart, so leaving one of two keeps the inside look.
/// </summary>
public sealed class InteriorMaterialChanger : Component, ITriggerListener
{
    private const float OverlapRadius = 1f;

    private readonly List<InteriorArea> _areasInside = [];
    private readonly Collider[] _overlaps = new Collider[32];
    private MaterialChanger? _changer;

    public Material? outsideMaterial { get; set; }

    public Material? insideMaterial { get; set; }

    public string[] materialExcludeWords { get; set; } = [];

    /// <summary>Where the overlap test of <see cref="ForceOverlap"/> looks; set by the owner that places the object.</summary>
    public IPhysics? Physics { get; set; }

    public IReadOnlyList<InteriorArea> AreasInside => _areasInside;

    public void Initialize()
    {
        _areasInside.Clear();
        var renderers = new List<MeshRenderer>();
        SceneObject.GetComponentsInChildren(renderers, includeInactive: true);
        _changer = new MaterialChanger(renderers);
        Refresh();
    }

    public void Refresh()
    {
        if (_areasInside.Count > 0)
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
        _changer?.ResetMaterial();
        _areasInside.Clear();
    }

    public void ShowInsideMaterial() => _changer?.ChangeMaterial(insideMaterial, materialExcludeWords);

    public void ShowOutsideMaterial() => _changer?.ChangeMaterial(outsideMaterial, materialExcludeWords);

    /// <summary>Starts over from what overlaps the object now, for an object placed inside an area without entering it.</summary>
    public void ForceOverlap()
    {
        _areasInside.Clear();
        var physics = Physics ?? PhysicsWorld.For(SceneObject.World);
        var count = physics.OverlapSphereNonAlloc(Transform.Position, OverlapRadius, _overlaps, LayerMask.Everything, TriggerInteraction.Collide);
        for (var i = 0; i < count; i++)
        {
            OnTriggerEnter(_overlaps[i]);
        }
    }

    public void OnEnterArea(InteriorArea area)
    {
        ArgumentNullException.ThrowIfNull(area);
        if (!_areasInside.Contains(area))
        {
            _areasInside.Add(area);
            ShowInsideMaterial();
        }
    }

    public void OnExitArea(InteriorArea area)
    {
        ArgumentNullException.ThrowIfNull(area);
        if (_areasInside.Remove(area) && _areasInside.Count == 0)
        {
            ShowOutsideMaterial();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger && other.SceneObject.TryGetComponent<InteriorArea>(out var area))
        {
            OnEnterArea(area);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsTrigger && other.SceneObject.TryGetComponent<InteriorArea>(out var area))
        {
            OnExitArea(area);
        }
    }
}
