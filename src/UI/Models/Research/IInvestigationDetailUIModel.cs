namespace Cafe.UI.Models.Research;

/// <summary>The investigation a detail menu shows: which panel and which title.</summary>
public interface IInvestigationDetailUIModel
{
    string Id { get; }

    string Type { get; }

    string Title { get; }
}
