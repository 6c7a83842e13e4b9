/*
 * Defines a marker that ExhibitionPointsUseCases binds to a point's id, moves and turns onto that
 * point, and then shows as empty or used.
 */
using System.Numerics;
using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>The tappable marker of an exhibition point in decoration mode.</summary>
public interface IDecorationIndicator
{
    eDecorationSize Size { get; }

    eDecorationStyle Style { get; }

    string ExhibitionPointID { get; }

    bool Interactable { get; set; }

    void Initialize();

    void Dispose();

    void MoveTo(Vector3 worldPosition);

    void RotateTo(Quaternion rotation);

    void BindToExhibitionPoint(string id);

    void UnbindFromExhibitionPoint();

    void ShowAsEmpty();

    void ShowAsUsed();
}
