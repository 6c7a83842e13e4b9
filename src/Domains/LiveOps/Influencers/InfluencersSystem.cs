/*
 * Keeps a controller for each influencer definition and decides which influencer is current.
 * Initialize builds the controllers, then LoadSaveModel puts the saved records into them and calls
 * Refresh, which picks the first uncompleted influencer of the current city by index.
 * MakeInfluencerAppear announces the current influencer, InviteInfluencer starts its visit and
 * Tick runs down its timeout. Completion comes back through the events emitter, which calls
 * Refresh again, and that leaves no influencer current.
 */
using Cafe.Core.Formatting;
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.Save;

namespace Cafe.Domains.LiveOps.Influencers;

// Lazy: the events emitter reads this system back (InfluencersSystem -> InfluencersEventsEmitter -> InfluencersSystem).
internal sealed class InfluencersSystem(
    IInfluencersRepository repository,
    InfluencerControllerFactory factory,
    Lazy<IInfluencersEventsEmitter> events,
    IInfluencerFlowControl flow,
    ILog log) : IInfluencersSystem, IInfluencersReader
{
    /// <summary>
    /// Finds a controller by id, while ordered holds the controllers in the table's order for
    /// searching, sorting and saving.
    /// </summary>
    private readonly Dictionary<string, InfluencerController> influencers = new(StringComparer.Ordinal);
    private readonly List<InfluencerController> ordered = [];
    private readonly KeptRecordList<InfluencerSaveModel> saved = new();
    /// <summary>
    /// True from Initialize until Refresh has announced a result; it keeps the null announcement
    /// from being repeated.
    /// </summary>
    private bool firstTime = true;

    public InfluencerController? CurrentInfluencer { get; private set; }

    IInfluencer? IInfluencersReader.CurrentInfluencer => CurrentInfluencer;

    IReadOnlyList<IInfluencer> IInfluencersReader.CurrentCafeteriaInfluencers => CurrentCafeteriaInfluencers;

    IInfluencer? IInfluencersReader.GetInfluencer(string id) => GetInfluencer(id);

    IReadOnlyList<IInfluencer> IInfluencersReader.GetCompletedInfluencers() => GetCompletedInfluencers();

    IReadOnlyList<IInfluencer> IInfluencersReader.GetCompletedInfluencersForCurrentCafeteria() => GetCompletedInfluencersForCurrentCafeteria();

    /// <summary>
    /// Also true when there are no influencers at all.
    /// </summary>
    public bool AreAllInfluencersCompleted => ordered.TrueForAll(i => i.Model.IsCompleted);

    public bool AreAllInfluencersForThisCafeteriaCompleted
    {
        get
        {
            foreach (var influencer in CurrentCafeteriaInfluencers)
            {
                if (!influencer.Model.IsCompleted)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public IReadOnlyList<InfluencerController> CurrentCafeteriaInfluencers
    {
        get
        {
            var city = repository.CurrentCityId;
            return SortedByIndex(i => string.Equals(i.Model.StaticModel.CityId, city, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// A completion loaded from a save does not count, since LoadSaveModel does not set
    /// CompletedThisSession.
    /// </summary>
    public bool AnyInfluencerCompletedThisSession => ordered.Exists(i => i.Model.IsCompleted && i.Model.CompletedThisSession);

    public InfluencerController? GetInfluencer(string id)
    {
        if (influencers.TryGetValue(id, out var influencer))
        {
            return influencer;
        }

        log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# could not find influencer with id = " + id);
        return null;
    }

    public IReadOnlyList<InfluencerController> GetCompletedInfluencers() => SortedByIndex(i => i.Model.IsCompleted);

    public IReadOnlyList<InfluencerController> GetCompletedInfluencersForCurrentCafeteria()
    {
        var city = repository.CurrentCityId;
        return SortedByIndex(i => i.Model.IsCompleted && string.Equals(i.Model.StaticModel.CityId, city, StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes the first match in table order. InfluencersQuestsService treats a null result as a
    /// completed group.
    /// </summary>
    public InfluencerController? GetInfluencerForQuestGroup(string questGroupId)
    {
        foreach (var influencer in ordered)
        {
            if (string.Equals(influencer.Model.StaticModel.QuestGroup, questGroupId, StringComparison.Ordinal))
            {
                return influencer;
            }
        }

        log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# could not find influencer for questGroupId = " + questGroupId);
        return null;
    }

    /// <summary>
    /// Has to run before LoadSaveModel, which fills only controllers that exist. The new models
    /// start as IDLE, and no influencer is current until Refresh runs.
    /// </summary>
    public void Initialize()
    {
        influencers.Clear();
        ordered.Clear();
        CurrentInfluencer = null;
        foreach (var definition in repository.Influencers)
        {
            var controller = factory.Create(new InfluencerModel(definition));
            controller.Initialize();
            influencers[definition.Id] = controller;
            ordered.Add(controller);
        }

        firstTime = true;
    }

    public void Dispose()
    {
        foreach (var influencer in ordered)
        {
            influencer.Dispose();
        }

        influencers.Clear();
        ordered.Clear();
        CurrentInfluencer = null;
    }

    /// <summary>
    /// Only the current influencer's timeout runs down. Refresh keeps a timed-out influencer
    /// current, because it is not completed.
    /// </summary>
    public void Tick(float deltaTime) => CurrentInfluencer?.Tick(deltaTime);

    public void Refresh()
    {
        // An uncompleted influencer stays current through waiting, visit and timeout, so repeated
        // calls neither replace it nor announce it again.
        if (CurrentInfluencer is { } current && !current.Model.IsCompleted)
        {
            log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# current influencer = " + current.Id);
            return;
        }

        // After a completion in this session nobody new is picked and no event is raised. After a
        // restart the flag is false, and the next influencer can be chosen.
        if (AnyInfluencerCompletedThisSession)
        {
            CurrentInfluencer = null;
            return;
        }

        var city = repository.CurrentCityId;
        // If index 1 is completed and 2 and 3 are not, the influencer with index 2 is taken and
        // the method returns from the first pass of the loop.
        foreach (var candidate in SortedByIndex(i => !i.Model.IsCompleted && string.Equals(i.Model.StaticModel.CityId, city, StringComparison.Ordinal)))
        {
            CurrentInfluencer = candidate;
            events.Value.OnInfluencerSet(candidate);
            firstTime = false;
            return;
        }

        CurrentInfluencer = null;
        // Reached only without a candidate. Null is announced at most once after Initialize, and
        // not at all if a candidate was announced before.
        if (firstTime)
        {
            firstTime = false;
            events.Value.OnInfluencerSet(null);
        }
    }

    public bool IsCurrent(string id) => CurrentInfluencer is { } current && string.Equals(current.Id, id, StringComparison.Ordinal);

    /// <summary>
    /// Unlike GetInfluencer, an unknown id gives false here without logging an error.
    /// </summary>
    public bool IsCompleted(string influencerId) => influencers.TryGetValue(influencerId, out var influencer) && influencer.Model.IsCompleted;

    public bool IsNextInfluencerCompleted(string id)
    {
        var city = CurrentCafeteriaInfluencers;
        // Stops before the last influencer, which has no next one. For a city with a, b and c in
        // index order, a gives b's result, while c and an unknown id give false.
        for (var i = 0; i < city.Count - 1; i++)
        {
            if (string.Equals(city[i].Id, id, StringComparison.Ordinal))
            {
                return city[i + 1].Model.IsCompleted;
            }
        }

        return false;
    }

    /// <summary>
    /// A running tutorial only delays the appearance. HasAppeared is saved, so an influencer that
    /// has appeared does not do so again after a restart.
    /// </summary>
    public bool HasToAppearInfluencer() =>
        CurrentInfluencer is { } current
        && !current.Model.IsCompleted
        && !AnyInfluencerCompletedThisSession
        && flow.InfluencersEnabled
        && !current.Model.HasAppeared;

    public void MakeInfluencerAppear()
    {
        if (CurrentInfluencer is not { } current)
        {
            return;
        }

        events.Value.OnInfluencerAppears(current);
        // Set even when the influencer has no dialog; otherwise HasToAppearInfluencer would stay
        // true.
        current.Model.HasAppeared = true;
    }

    public void InviteInfluencer()
    {
        var current = CurrentInfluencer;
        // Without a current influencer the expression is null and lands in the first case, so
        // current is not null in the others.
        switch (current?.Model.State)
        {
            case null:
                log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer is null!");
                break;
            case eInfluencerState.SPAWNED_IN_WORLD:
                log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer is already spawned in world!");
                break;
            case eInfluencerState.COMPLETED:
                log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer is completed!");
                break;
            case eInfluencerState.TIMED_OUT:
                log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer is timed out! wait " + CompactDuration.Format(current!.Model.Timeout));
                break;
            default:
                // The emitter does the spawning: its OnInfluencerInvited calls Spawn, which sets
                // SPAWNED_IN_WORLD, so a second invitation ends in the error above.
                events.Value.OnInfluencerInvited(current!);
                break;
        }
    }

    /// <summary>The influencers' records; the last list again while it holds the same records in order.</summary>
    public List<InfluencerSaveModel> GenerateSaveModel()
    {
        saved.Clear();
        foreach (var influencer in ordered)
        {
            // An unchanged influencer returns the same record object, which is what lets the list
            // count as unchanged.
            saved.Add(influencer.GenerateSaveModel());
        }

        return saved.Records();
    }

    public void LoadSaveModel(IEnumerable<InfluencerSaveModel> saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        foreach (var record in saveModel)
        {
            if (record is null)
            {
                continue;
            }

            // A record without a known influencer is logged and dropped, and an influencer without
            // a record keeps its present state.
            if (!influencers.TryGetValue(record.id ?? string.Empty, out var influencer))
            {
                log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# could not find influencer with id = " + record.id);
                continue;
            }

            influencer.LoadSaveModel(record);
        }

        // Runs after all the records are in, since the pick depends on which influencers are
        // completed.
        Refresh();
    }

    /// <summary>Stable: equal indices keep the table's order.</summary>
    private List<InfluencerController> SortedByIndex(Predicate<InfluencerController> filter)
    {
        // FindAll makes a new list, so sorting it leaves ordered as it was.
        var result = ordered.FindAll(filter);
        // List.Sort does not keep equal elements in order, so the table positions break ties.
        // Indices 2, 1 and 1 for A, B and C give B, C, A.
        var positions = new Dictionary<InfluencerController, int>();
        for (var i = 0; i < ordered.Count; i++)
        {
            positions[ordered[i]] = i;
        }

        result.Sort((a, b) =>
        {
            var byIndex = a.Model.StaticModel.Index.CompareTo(b.Model.StaticModel.Index);
            return byIndex != 0 ? byIndex : positions[a].CompareTo(positions[b]);
        });
        return result;
    }
}
