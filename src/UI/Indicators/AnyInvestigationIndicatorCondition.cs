using Cafe.Engine.Scene;

namespace Cafe.UI.Indicators;

/// <summary>The research button's red dot: a research running, a finished one not yet seen, or one to start.</summary>
public sealed class AnyInvestigationIndicatorCondition : Component, IIndicatorConditions
{
    private readonly IResearchIndicatorSource _source;
    private readonly List<ResearchIndicatorState> _states = new();

    public AnyInvestigationIndicatorCondition(IResearchIndicatorSource source) => _source = source ?? throw new ArgumentNullException(nameof(source));

    public bool IsActionTakingPlace => ResearchIndicatorState.AnyImproving(Fill());

    public bool HasNewActions => ResearchIndicatorState.AnyNew(Fill());

    public bool HasActionsToPerform => ResearchIndicatorState.AnyCanBeImproved(Fill());

    private List<ResearchIndicatorState> Fill()
    {
        _source.FillAvailable(_states);
        return _states;
    }
}
