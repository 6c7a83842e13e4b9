using Cafe.Engine.Scene;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Indicators;

/// <summary>The red dot of one research tab: the investigations of its type, answered as the research button's are.</summary>
public sealed class InvestigationsGroupIndicatorConditions : Component, IIndicatorConditions
{
    private readonly IInvestigationsUIModelService _models;
    private readonly List<ResearchIndicatorState> _states = new();

    public InvestigationsGroupIndicatorConditions(IInvestigationsUIModelService models, string investigationsType)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _investigationsType = investigationsType ?? string.Empty;
    }

    /// <summary>The research type the tab lists, such as "Recipe".</summary>
    public string _investigationsType { get; set; }

    public bool IsActionTakingPlace => ResearchIndicatorState.AnyImproving(Fill());

    public bool HasNewActions => ResearchIndicatorState.AnyNew(Fill());

    public bool HasActionsToPerform => ResearchIndicatorState.AnyCanBeImproved(Fill());

    private List<ResearchIndicatorState> Fill()
    {
        _states.Clear();
        if (_models.GetInvestigationsForType(_investigationsType) is { } infos)
        {
            foreach (var info in infos)
            {
                _states.Add(ResearchIndicatorState.From(info));
            }
        }

        return _states;
    }
}
