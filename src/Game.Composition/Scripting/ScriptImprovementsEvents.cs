using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Scripting.Commands;

namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// A bought level of an improvement is also a script event, "IMPROVEMENT_LEVEL_UP/" and the improvement's id:
/// the buy button can repeat and leave the screen at the press that buys, so a tutorial waits for the purchase.
/// </summary>
public sealed class ScriptImprovementsEvents(IImprovementsEventsEmitter inner, ITxtEventService events) : IImprovementsEventsEmitter
{
    public const string LevelUpPrefix = "IMPROVEMENT_LEVEL_UP/";

    public void OnImprovementLevelUp(ImprovementController improvement)
    {
        ArgumentNullException.ThrowIfNull(improvement);
        inner.OnImprovementLevelUp(improvement);
        events.SendEvent(LevelUpPrefix + improvement.Id);
    }
}
