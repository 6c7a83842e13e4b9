/*
 * Carries one investigation's saved state, filled and read back by InvestigationController.
 */
namespace Cafe.Domains.Economy.Investigations.Common;

public sealed class InvestigationSaveModel
{
    public string id = string.Empty;
    public bool isUnlocked;
    public bool isInProgress;
    public float remainingTime;
}
