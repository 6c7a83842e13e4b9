namespace Cafe.UI.Models.Employees;

/// <summary>The ordered pictures of a cafe person's face and shoulders, lowest layer first.</summary>
public interface IPortraitLayerUIModelsService
{
    /// <summary>The person's base look, dressed in that skin when a skin id is given; none for an unknown person.</summary>
    IEnumerable<IPortraitLayerUIModel> GetPortraitLayerModelsWithSkin(int peopleId, string? skinId);

    /// <summary>The person's current look, with the skin it wears; none for an unknown person.</summary>
    IEnumerable<IPortraitLayerUIModel> GetPortraitLayerModels(int peopleId);
}
