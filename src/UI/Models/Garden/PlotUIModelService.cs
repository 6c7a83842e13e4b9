/*
 * Finds the plot by id once per call and hands it to a new model, which accepts a plot that was
 * not found.
 */
namespace Cafe.UI.Models.Garden;

/// <summary>The plot models over the live plots.</summary>
public sealed class PlotUIModelService : IPlotUIModelService
{
    private readonly GardenModelServices _services;

    public PlotUIModelService(GardenModelServices services) => _services = services ?? throw new ArgumentNullException(nameof(services));

    public IPlotUIModel GetModel(string plotId) => new PlotUIModel(plotId, _services.Garden.FindPlot(plotId), _services);
}
