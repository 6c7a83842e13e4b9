using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Tasks;

namespace Cafe.Game.Composition.Tasks;

/// <summary>
/// Writes the statistics the quest objectives read from what the save restored (zone levels, unlocked research,
/// improvement levels), so that quests see the progress already made; event cities keep their own quests. A step
/// that fails is logged and the task still completes: quests that lag behind do not stop the cafe from opening.
/// </summary>
public sealed class TaskSetQuestObjectives : CafeTask
{
    public const string LevelSuffix = "_LEVEL";
    public const string InvestigationPrefix = "INVESTIGATION_";
    public const string UnlockedSuffix = "_UNLOCKED";

    /// <summary>Injected.</summary>
    [Inject]
    public IZonesSystem? Zones { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IUpdateQuestsService? Quests { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IInvestigationsSystem? Investigations { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IImprovementsSystem? Improvements { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ICityEventService? CityEvent { get; set; }

    protected override void Run()
    {
        try
        {
            if (Quests is { } quests && CityEvent?.IsEvent != true)
            {
                Write(quests);
                quests.RefreshActiveQuestGroup();
            }
        }
        catch (Exception error)
        {
            Log?.Error(BootTaskFailures.Tag, "The quest objectives could not all be set: " + error.Message, error);
        }

        Complete();
    }

    private void Write(IUpdateQuestsService quests)
    {
        if (Zones is { } zones)
        {
            foreach (var zone in zones.Zones)
            {
                if (zone.IsBuilt)
                {
                    Cafe.Domains.Zones.Common.ZoneLevelQuestStatistics.Write(quests, zone, zones.Zones);
                }
            }
        }

        if (Investigations is { } investigations)
        {
            foreach (var investigation in investigations.AvailableInvestigations)
            {
                if (investigation.IsUnlocked)
                {
                    quests.SetQuestStatisticValue(InvestigationPrefix + investigation.Id.ToUpperInvariant() + UnlockedSuffix, 1);
                }
            }
        }

        if (Improvements is { } improvements)
        {
            foreach (var improvement in improvements.Improvements)
            {
                if (improvement.Model.Level > 0)
                {
                    quests.SetQuestStatisticValue(improvement.Id.ToUpperInvariant() + LevelSuffix, improvement.Model.Level);
                }
            }
        }
    }
}
