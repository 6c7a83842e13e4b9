namespace Cafe.UI.Models.Research;

/// <summary>The research buttons and progress of one investigation.</summary>
public interface IInvestigateUIModel
{
    double Cost { get; }

    double AccelerateCost { get; }

    bool IsInvestigating { get; }

    float Progress { get; }

    float Duration { get; }

    float TimeLeft { get; }
}
