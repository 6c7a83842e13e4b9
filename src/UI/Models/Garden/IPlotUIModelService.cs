namespace Cafe.UI.Models.Garden;

/// <summary>Builds a plot's model, fresh on every call.</summary>
public interface IPlotUIModelService
{
    IPlotUIModel GetModel(string plotId);
}
