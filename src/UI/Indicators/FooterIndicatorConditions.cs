using Cafe.Engine.Scene;
using Cafe.UI.Hud;
using Cafe.UI.Ports;

namespace Cafe.UI.Indicators;

/// <summary>
/// The conditions of the footer's red dots, one kind per section: research, employees and quests. Each source is
/// optional, so that a scene without that domain shows its section without a dot.
/// </summary>
public sealed class FooterIndicatorConditions
{
    private readonly IUINewsService? _news;
    private readonly IResearchIndicatorSource? _research;
    private readonly IHiringCandidatesLookup? _candidates;
    private readonly IQuestIndicatorSource? _quests;

    public FooterIndicatorConditions(IUINewsService? news, IResearchIndicatorSource? research, IHiringCandidatesLookup? candidates, IQuestIndicatorSource? quests)
    {
        _news = news;
        _research = research;
        _candidates = candidates;
        _quests = quests;
    }

    /// <summary>A new conditions component for the section's red dot, or none for a section without one.</summary>
    public Component? For(string context) => context switch
    {
        FooterContexts.INVESTIGATIONS when _research is not null => new AnyInvestigationIndicatorCondition(_research),
        FooterContexts.EMPLOYEES when _candidates is not null && _news is not null => new AnyEmployeeIndicatorConditions(_candidates, _news),
        FooterContexts.QUESTS when _quests is not null && _news is not null => new AnyQuestIndicatorConditions(_quests, _news),
        _ => null,
    };
}
