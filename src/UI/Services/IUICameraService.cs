using System.Numerics;

namespace Cafe.UI.Services;

/// <summary>The world camera moves that menus make.</summary>
public interface IUICameraService
{
    float ZoomFactor { get; }

    void ZoomTo(float zoomFactor);

    void CenterOnZone(string id);

    void CenterOnExhibitPoint(string id, float zoomFactor);

    void CenterOnPosition(Vector3 position, float zoomFactor);
}
