using System.Numerics;
using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>A marker of one point shape: its border always, its icon only while the point is free; its collider makes it tappable.</summary>
internal abstract class DecorationIndicator : Component, IDecorationIndicator
{
    private Collider? _collider;

    public abstract eDecorationSize Size { get; }

    public abstract eDecorationStyle Style { get; }

    public string iconName { get; set; } = "Icon";

    public string ExhibitionPointID { get; private set; } = string.Empty;

    public bool IsShownAsEmpty => FindIcon()?.ActiveSelf ?? false;

    public bool Interactable
    {
        get => _collider is { Enabled: true };
        set
        {
            if (_collider != null)
            {
                _collider.Enabled = value;
            }
        }
    }

    public void Initialize()
    {
        _collider = SceneObject.GetComponentInChildren<Collider>(includeInactive: true);
        Interactable = true;
        ShowAsEmpty();
    }

    public void Dispose()
    {
        UnbindFromExhibitionPoint();
        Interactable = false;
        _collider = null;
    }

    public void MoveTo(Vector3 worldPosition) => Transform.Position = worldPosition;

    public void RotateTo(Quaternion rotation) => Transform.Rotation = rotation;

    public void BindToExhibitionPoint(string id) => ExhibitionPointID = id ?? string.Empty;

    public void UnbindFromExhibitionPoint() => ExhibitionPointID = string.Empty;

    public void ShowAsEmpty() => FindIcon()?.SetActive(true);

    public void ShowAsUsed() => FindIcon()?.SetActive(false);

    private SceneObject? FindIcon()
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == iconName)
            {
                return SceneObject.GetChild(i);
            }
        }

        return null;
    }
}
