namespace Cafe.UI.Models.Decorations;

/// <summary>Builds the decoration menu's model of a point; none for a point no zone has.</summary>
public interface IDecorationUIModelService
{
    IDecorationMenuUIModel? GetMenuModel(string exhibitionPointId);
}
