namespace Cafe.UI.Models.Research;

/// <summary>The one basic-information model of each investigation, kept for the life of the scene.</summary>
public interface IInvestigationInfoService
{
    IInvestigationInfoUIModel GetInfo(string investigationId);
}
