using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Improvements.Primary;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// Restoring the save is not play: a shelf's storage improvement that follows the shelf's restored level, before
/// the improvements' own levels are back, is no purchase. While the restore runs a level-up only carries its
/// bonus; it is neither saved, nor counted for the quests, nor shown.
/// </summary>
public sealed class RestoringImprovementsEvents(IImprovementsEventsEmitter inner, IImprovementsBonusesService bonuses, CafeSaveRestoreState restore)
    : IImprovementsEventsEmitter
{
    public void OnImprovementLevelUp(ImprovementController improvement)
    {
        if (restore.IsRestoring)
        {
            bonuses.Publish(improvement);
            return;
        }

        inner.OnImprovementLevelUp(improvement);
    }
}
