using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Economy.Investigations.Services;

/// <summary>
/// Grants an unlocked investigation's global bonus. On a new unlock the automatic unlock runs first, so that what it
/// opens is granted and announced before the investigation that opened it.
/// </summary>
internal sealed class InvestigationsApplicatorService(
    IInvestigationsAutoUnlockService autoUnlock,
    IBonusesSystem bonuses,
    IEmployeeDraftSystem draft,
    ILog log) : IInvestigationsApplicatorService
{
    public const string HIRE_MORE_OPTIONS = "HIRE_MORE_OPTIONS";

    public void Apply(IInvestigation investigation, bool isNewUnlock)
    {
        ArgumentNullException.ThrowIfNull(investigation);
        if (!investigation.IsUnlocked)
        {
            log.Error("#INVESTIGATIONS#", "Investigation with id = " + investigation.Id + " is not unlocked");
            return;
        }

        if (isNewUnlock)
        {
            autoUnlock.UnlockAuto();
        }

        var staticModel = investigation.StaticModel;
        if (staticModel.BonusId.Length == 0)
        {
            return;
        }

        bonuses.UpdateGlobalBonus(staticModel.BonusId, staticModel.Id, staticModel.Bonus);
        if (staticModel.BonusId == HIRE_MORE_OPTIONS)
        {
            draft.Refresh();
        }
    }
}
