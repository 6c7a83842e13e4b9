namespace Cafe.UI.Indicators;

/// <summary>The investigations available in the loaded city, in order, as the research red dots read them.</summary>
public interface IResearchIndicatorSource
{
    /// <summary>Clears the list and adds one state per available investigation.</summary>
    void FillAvailable(List<ResearchIndicatorState> states);
}
