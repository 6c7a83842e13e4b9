namespace Cafe.UI.Models.Decorations;

/// <summary>The decoration menu's commands on the exhibition points of the cafe.</summary>
public interface IUIDecorationsService
{
    /// <summary>Shows the decoration standing at the point as a preview, in place of what stands there.</summary>
    void ShowPreview(string staticId, string exhibitionPointId);

    void RemovePreview();

    /// <summary>Takes what stands at the point off exhibition and puts the first decoration of that kind there; none leaves it empty.</summary>
    void Exhibit(string? staticId, string exhibitionPointId);

    /// <summary>Shows the point's marker as empty or as used, if the point has one.</summary>
    void RefreshPointMarker(string exhibitionPointId, bool used);
}
