/*
 * Answers the indicator's three questions for the whole candidate list, of which only
 * HasNewActions can be true. Each read scans the candidates afresh until one is new, so no result
 * is kept here.
 */
using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.UI.Ports;

namespace Cafe.UI.Indicators;

/// <summary>The employees button's red dot: a hiring candidate the player has not seen yet.</summary>
public sealed class AnyEmployeeIndicatorConditions : Component, IIndicatorConditions
{
    private readonly IHiringCandidatesLookup _candidates;
    private readonly IUINewsService _news;

    public AnyEmployeeIndicatorConditions(IHiringCandidatesLookup candidates, IUINewsService news)
    {
        _candidates = candidates ?? throw new ArgumentNullException(nameof(candidates));
        _news = news ?? throw new ArgumentNullException(nameof(news));
    }

    public bool IsActionTakingPlace => false;

    public bool HasNewActions
    {
        get
        {
            var count = _candidates.CandidatesCount;
            for (var i = 0; i < count; i++)
            {
                var id = _candidates.GetCandidatePersonId(i);
                // Negative ids are skipped without asking the news. The id becomes
                // culture-independent text, 12 giving "12", the same key
                // EmployeeIndicatorConditions uses, so button and card agree.
                if (id >= 0 && _news.IsNew(id.ToString(CultureInfo.InvariantCulture)))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool HasActionsToPerform => false;
}
