/*
 * Asks the requirements system what an element's level opens, passes each row through IsNotable
 * and wraps the kept ones as chips in their original order. The investigations system is consulted
 * only for research rows, because only they need more than the row itself to be judged.
 */
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Zones.Requirements;

/// <summary>
/// Keeps the notable unlocks only: a zone when it is first built, not its further levels; a recipe through the
/// first step of its chain; anything else always.
/// </summary>
public sealed class UnlocksUIModelService : IUnlocksUIModelService
{
    /// <summary>
    /// Must equal the owner type that research rows carry, or they would fall to the default case
    /// and all be kept.
    /// </summary>
    public const string RESEARCH = "Research";

    private readonly IRequirementsSystem _requirements;
    private readonly IUIIconService _icons;
    private readonly IInvestigationsSystem _investigations;
    private readonly ILog _log;

    public UnlocksUIModelService(IRequirementsSystem requirements, IUIIconService icons, IInvestigationsSystem investigations, ILog log)
    {
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
        _investigations = investigations ?? throw new ArgumentNullException(nameof(investigations));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IReadOnlyList<IUnlockUIModel> GetUnlocks(string id, int level, string context, bool onlyUnlockedByMe)
    {
        // The flag only picks the query; both results go through the same filter.
        IReadOnlyList<IRequirementRow> rows = onlyUnlockedByMe
            ? _requirements.GetElementsUnlockedBy(id, level)
            : _requirements.GetElementsUnlockedPartiallyBy(id, level);
        // The filter can only drop rows, so this capacity is an upper bound and the list does not
        // have to grow.
        var models = new List<IUnlockUIModel>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            if (IsNotable(rows[i]))
            {
                models.Add(new UnlockUIModel(rows[i], _icons));
            }
        }

        return models;
    }

    private bool IsNotable(IRequirementRow row)
    {
        switch (row.OwnerType)
        {
            case RequirementUIModel.ZONE:
                // This is the level of the zone being unlocked, not the level passed to
                // GetUnlocks: a row for level 1 stays, one for level 2 goes.
                return row.Level == 1;
            case RESEARCH:
                var investigation = _investigations.GetInvestigation(row.OwnerId);
                // A row whose investigation is missing is logged and dropped, so it does not cost
                // the player the rest of the list.
                if (investigation is null)
                {
                    _log.Error(UILog.Tag, "could not find investigation with id  = " + row.OwnerId);
                    return false;
                }

                // A recipe with group index 1 is kept and one with 2 is dropped; other types pass
                // whatever their index.
                return investigation.StaticModel.Type != InvestigationTypes.RECIPE || investigation.GroupIndex == 1;
            default:
                return true;
        }
    }
}
