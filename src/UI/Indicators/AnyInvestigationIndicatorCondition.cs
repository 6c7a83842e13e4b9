using Cafe.Engine.Scene;

namespace Cafe.UI.Indicators;

/// <summary>The research button's red dot: a research running, a finished one not yet seen, or one to start.</summary>
public sealed class AnyInvestigationIndicatorCondition : Component, IIndicatorConditions
{
    private readonly IResearchIndicatorSource _source;
    private readonly List<ResearchIndicatorState> _states = new();

    public AnyInvestigationIndicatorCondition(IResearchIndicatorSource source) => _source = source ?? throw new ArgumentNullException(nameof(source));

    public bool IsActionTakingPlace
    {
        get
        {
            _source.FillAvailable(_states);
            for (var i = 0; i < _states.Count; i++)
            {
                if (_states[i].IsImproving)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool HasNewActions
    {
        get
        {
            _source.FillAvailable(_states);
            for (var i = 0; i < _states.Count; i++)
            {
                if (_states[i].IsNew)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool HasActionsToPerform
    {
        get
        {
            _source.FillAvailable(_states);
            for (var i = 0; i < _states.Count; i++)
            {
                if (_states[i].CanBeImproved)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
