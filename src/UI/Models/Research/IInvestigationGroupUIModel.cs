namespace Cafe.UI.Models.Research;

/// <summary>One tab of the research menu: an investigation type.</summary>
public interface IInvestigationGroupUIModel
{
    string Type { get; }

    string Title { get; }

    bool HasNewInvestigations { get; }
}
