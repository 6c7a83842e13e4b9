namespace Cafe.UI.Models.Research;

/// <summary>The research that was running when a screen asked; once it has finished it reads as done.</summary>
public interface ICurrentInvestigationUIModel
{
    string Id { get; }

    string NameLocalized { get; }

    float RemainingTime { get; }

    float Progress { get; }

    int GemsToFinish { get; }
}
