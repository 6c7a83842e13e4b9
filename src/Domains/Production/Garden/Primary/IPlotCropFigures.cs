namespace Cafe.Domains.Production.Garden.Primary;

/// <summary>What the crop a plot grows now gives by its own figures, before any bonus.</summary>
public interface IPlotCropFigures
{
    /// <summary>One harvest's amount; zero for a zone that is no plot or that grows nothing.</summary>
    int ProduceAmount(string plotId);

    /// <summary>The seconds the crop grows; zero for a zone that is no plot or that grows nothing.</summary>
    int ProduceDuration(string plotId);
}
