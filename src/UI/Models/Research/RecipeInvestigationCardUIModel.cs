/*
 * Joins the levels of one recipe into a single card. FromGroup sorts the levels and picks the pair
 * the card stands on; that pair then stays fixed, while state, progress and time are read from the
 * live investigations and the context at each access. A card made before a level finishes
 * therefore keeps its old pair, and a new card has to be made to move on to the level after.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Models.Research;

/// <summary>
/// The card of a whole recipe: the highest level researched (<see cref="Current"/>) and the level after it
/// (<see cref="Next"/>). An upgrade blocked by requirements or money shows as idle, since the recipe is already served.
/// </summary>
public sealed class RecipeInvestigationCardUIModel : IInvestigationCardUIModel
{
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoService _infos;

    public RecipeInvestigationCardUIModel(IInvestigation? current, IInvestigation? next, ResearchContext context, IInvestigationInfoService infos)
    {
        // Either level may be missing but not both: Info falls back from Current to Next and
        // relies on one being there.
        if (current is null && next is null)
        {
            throw new ArgumentException("A recipe card needs a researched level or a level to research.", nameof(next));
        }

        Current = current;
        Next = next;
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
    }

    public IInvestigation? Current { get; }

    public IInvestigation? Next { get; }

    public IInvestigationInfoUIModel Info => _infos.GetInfo((Current ?? Next)!.Id);

    public float Progress => Next is { IsInProgress: true } next ? next.Progress : 0f;

    /// <summary>
    /// Zero once no level is left; a level not yet started shows its full duration.
    /// </summary>
    public float TimeLeft => Next switch
    {
        null => 0f,
        { IsInProgress: true } running => running.RemainingTime,
        { } waiting => waiting.StaticModel.Duration,
    };

    /// <summary>
    /// The order of the checks matters: a running level shows as researching before requirements or
    /// money are looked at. Money tells states apart only when no requirement is pending, so a
    /// first level lacking both shows LOCKED, not UNLOCKED_NO_MONEY.
    /// </summary>
    public eInvestigationCardState State
    {
        get
        {
            if (Next is null)
            {
                return eInvestigationCardState.UNLOCKED_IDLE;
            }

            if (Next.IsInProgress)
            {
                return eInvestigationCardState.UNLOCKED_RESEARCHING;
            }

            var pending = _context.HasPendingRequirements(Next);
            if (Current is not null)
            {
                return !pending && _context.CanAfford(Next) ? eInvestigationCardState.UNLOCKED_UPGRADEABLE : eInvestigationCardState.UNLOCKED_IDLE;
            }

            if (pending)
            {
                return eInvestigationCardState.LOCKED;
            }

            return _context.CanAfford(Next) ? eInvestigationCardState.UNLOCKED_UNLOCKEABLE : eInvestigationCardState.UNLOCKED_NO_MONEY;
        }
    }

    public IInvestigationsMenuEventsListener? Listener => _context.Listeners.Menu;

    /// <summary>Levels of one recipe in any order: the last researched one is current and the one after it next.</summary>
    public static RecipeInvestigationCardUIModel FromGroup(IEnumerable<IInvestigation> levels, ResearchContext context, IInvestigationInfoService infos)
    {
        var ordered = levels.OrderBy(l => l.GroupIndex).ToList();
        if (ordered.Count == 0)
        {
            throw new ArgumentException("A recipe group without an available level has no card.", nameof(levels));
        }

        // Keeps the highest unlocked position, even past a gap: for unlocked, locked, unlocked,
        // locked it ends at 2, so the third level is current and the fourth next. At -1 nothing is
        // researched and the first level is next; when the final level is unlocked, next is null.
        var last = -1;
        for (var i = 0; i < ordered.Count; i++)
        {
            if (ordered[i].IsUnlocked)
            {
                last = i;
            }
        }

        return last < 0
            ? new RecipeInvestigationCardUIModel(null, ordered[0], context, infos)
            : new RecipeInvestigationCardUIModel(ordered[last], last + 1 < ordered.Count ? ordered[last + 1] : null, context, infos);
    }
}
