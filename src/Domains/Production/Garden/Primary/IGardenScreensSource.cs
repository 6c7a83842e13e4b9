namespace Cafe.Domains.Production.Garden.Primary;

/// <summary>The plots and crops as the garden screens read them, and the crop choice they make.</summary>
public interface IGardenScreensSource
{
    /// <summary>The plot of that zone id; none for a zone that is no plot.</summary>
    IGardenPlot? FindPlot(string plotId);

    /// <summary>The crops whose unlocking research is done, in the generators' order.</summary>
    IEnumerable<ICropGenerator> AvailableCrops { get; }

    ICropGenerator? CropForItem(string itemId);

    /// <summary>Sets the crop a plot grows; a zone that is no plot is left alone.</summary>
    void SetCropToProduce(string plotId, string cropType);
}
