namespace Cafe.UI.Models.Research;

/// <summary>What the raw-material and innovation panels share: one level, locked, open or done.</summary>
public interface ISingleLevelDetailUIModel
{
    IInvestigationInfoUIModel BasicInfo { get; }

    IInvestigateUIModel InvestigateModel { get; }

    /// <summary>0 locked, 1 open to research (also while it runs), 2 done.</summary>
    int StateValue { get; }

    IInvestigationDetailMenuEventsListener? Listener { get; }
}
