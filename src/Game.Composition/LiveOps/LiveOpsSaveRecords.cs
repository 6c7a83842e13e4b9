using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Engine.Logging;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Cafe.Domains.LiveOps.Quests.Common;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The quests, influencers and rotating events in the save root, held there as JSON. A record that cannot be read
/// is logged and taken as none, so a damaged member starts its domain afresh instead of stopping the boot.
/// </summary>
public sealed class LiveOpsSaveRecords(
    ISaveService save,
    Lazy<IGameQuestsSaveService<QuestsSystemSaveData>> quests,
    Lazy<IInfluencersSaveService<InfluencerSaveModel>> influencers,
    Lazy<IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>> events,
    ILog log)
{
    private const string Tag = "#SAVE#";

    private readonly KeptJsonTree keptQuests = new();
    private readonly KeptJsonTree keptInfluencers = new();
    private readonly KeptJsonTree keptEvents = new();

    private CafeGamePersistentModel? Root => save.GetPersistentModel<CafeGamePersistentModel>();

    /// <param name="mainCity">False in an event city, which has quests and influencers of its own that never reach the root.</param>
    public void WriteInto(CafeGamePersistentModel root, bool mainCity = true)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (mainCity)
        {
            root.quests = keptQuests.Object(quests.Value.GenerateSaveData());
            root.influencers = keptInfluencers.Array(influencers.Value.GenerateSaveModel());
        }

        root.rotatingEvents = keptEvents.Object(events.Value.GeneratePersistentModel());
    }

    public void LoadQuests() => quests.Value.LoadSaveData(Read<QuestsSystemSaveData>(Root?.quests, "quests"));

    public void LoadInfluencers() => influencers.Value.LoadSaveModel(Read<List<InfluencerSaveModel>>(Root?.influencers, "influencers") ?? []);

    /// <summary>Also without a record: loading is what turns the events on.</summary>
    public void LoadRotatingEvents() => events.Value.LoadPersistentModel(Read<RotatingEventsSystemPersistentModel>(Root?.rotatingEvents, "rotatingEvents"));

    private T? Read<T>(JContainer? record, string member)
        where T : class
    {
        if (record is null || record.Count == 0)
        {
            return null;
        }

        try
        {
            return record.ToObject<T>();
        }
        catch (JsonException error)
        {
            log.Error(Tag, $"The saved {member} could not be read and start afresh: {error.Message}", error);
            return null;
        }
    }
}
