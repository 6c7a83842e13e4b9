/*
 * Runs one influencer's visit cycle by changing the state in its model and then telling the events
 * emitter. A visit goes from IDLE to SPAWNED_IN_WORLD through Spawn, then to COMPLETED through
 * Complete or to TIMED_OUT through EnterCooldown, and Tick brings a timed-out influencer back to
 * IDLE. The state is changed before the event is raised, because the emitter saves the game and
 * refreshes menus in response. GenerateSaveModel and LoadSaveModel carry the model to and from its
 * save record.
 */
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Modules.Save;

namespace Cafe.Domains.LiveOps.Influencers;

public sealed class InfluencerController(InfluencerModel model, IInfluencersEventsEmitter events, IInfluencersBonusesService bonuses) : IInfluencer
{
    /// <summary>
    /// Last record handed out by GenerateSaveModel, compared with the model on the next call.
    /// </summary>
    private InfluencerSaveModel? saved;

    public InfluencerModel Model { get; } = model;

    public string Id => Model.StaticModel.Id;

    public IInfluencerClient? ClientInWorld { get; private set; }

    string IInfluencer.QuestGroup => Model.StaticModel.QuestGroup;

    string IInfluencer.Portrait => Model.StaticModel.Portrait;

    float IInfluencer.BonusValue => Model.StaticModel.BonusValue;

    int IInfluencer.ClaimedQuestsCount => Model.ClaimedQuests.Count;

    bool IInfluencer.IsCompleted => Model.IsCompleted;

    bool IInfluencer.IsInWorld => Model.State == eInfluencerState.SPAWNED_IN_WORLD;

    bool IInfluencer.IsTimedOut => Model.IsTimedOut;

    float IInfluencer.Timeout => Model.Timeout;

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Spawn()
    {
        Model.State = eInfluencerState.SPAWNED_IN_WORLD;
        events.OnInfluencerSpawnedInWorld(this);
    }

    /// <summary>
    /// Changes no state, since Complete or EnterCooldown sets it when the client leaves.
    /// </summary>
    public void Despawn() => events.OnInfluencerDespawnedFromWorld(this);

    public void EnterCooldown()
    {
        Model.State = eInfluencerState.TIMED_OUT;
        Model.Timeout = Model.StaticModel.RetryTimeout;
        events.OnInfluencerEnteredTimeout(this);
    }

    public void Complete()
    {
        Model.State = eInfluencerState.COMPLETED;
        // Keeps InfluencersSystem.Refresh from picking another influencer in the same session.
        Model.CompletedThisSession = true;
        // LoadBonuses refuses an influencer that is not completed, so the state has to be set
        // first.
        bonuses.LoadBonuses(this);
        events.OnInfluencerCompleted(this);
    }

    public void OnQuestClaimed(string questId) => Model.ClaimedQuests.Add(questId);

    public void BindToWorldClient(IInfluencerClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        ClientInWorld = client;
        client.IsPriorityClient = true;
    }

    public void UnbindWorldClient()
    {
        // With no client bound there is no priority flag to take back.
        if (ClientInWorld is { } client)
        {
            client.IsPriorityClient = false;
        }

        ClientInWorld = null;
    }

    public void Tick(float deltaTime)
    {
        if (Model.State != eInfluencerState.TIMED_OUT)
        {
            return;
        }

        Model.Timeout -= deltaTime;
        // With 0.5 left and a deltaTime of 1, Timeout falls to -0.5, so the state becomes IDLE and
        // Timeout is set to 0.
        if (Model.Timeout <= 0f)
        {
            Model.State = eInfluencerState.IDLE;
            Model.Timeout = 0f;
            events.OnInfluencerExitedTimeout(this);
        }
    }

    /// <summary>
    /// The influencer's record; the last one again while it reads as a new one would, so it is never to be written
    /// into. A visit in progress is saved as idle: its client does not survive a restart.
    /// </summary>
    public InfluencerSaveModel GenerateSaveModel()
    {
        if (saved is { } last && SavesAgain(last))
        {
            return last;
        }

        return saved = new()
        {
            id = Id,
            hasAppeared = Model.HasAppeared,
            completed = Model.IsCompleted,
            hasTimeout = Model.IsTimedOut,
            timeout = SavedTimeout,
            claimedQuests = [.. Model.ClaimedQuests],
        };
    }

    private float SavedTimeout => Model.IsTimedOut ? Model.Timeout : 0f;

    // The id is the static model's, the same for every record of this influencer.
    private bool SavesAgain(InfluencerSaveModel last) =>
        last.hasAppeared == Model.HasAppeared
        && last.completed == Model.IsCompleted
        && last.hasTimeout == Model.IsTimedOut
        && SaveRecordChecks.Same(last.timeout, SavedTimeout)
        && SameQuests(last.claimedQuests, Model.ClaimedQuests);

    // In the set's own order, as a new record lists them.
    private static bool SameQuests(List<string>? saved, HashSet<string> claimed)
    {
        // Equal counts also keep saved[i++] within range in the loop below.
        if (saved is null || saved.Count != claimed.Count)
        {
            return false;
        }

        var i = 0;
        foreach (var quest in claimed)
        {
            if (!string.Equals(saved[i++], quest, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    public void LoadSaveModel(InfluencerSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        // A timeout takes precedence if a record has both flags set.
        if (record.hasTimeout)
        {
            Model.State = eInfluencerState.TIMED_OUT;
            Model.Timeout = record.timeout;
        }
        else if (record.completed)
        {
            Model.State = eInfluencerState.COMPLETED;
            // Loading applies the bonus again but raises no event and does not set
            // CompletedThisSession, so Refresh can go on to the next influencer.
            bonuses.LoadBonuses(this);
        }
        else
        {
            Model.State = eInfluencerState.IDLE;
            Model.Timeout = 0f;
        }

        Model.HasAppeared = record.hasAppeared;
        // Cleared first, so that loading replaces the claimed quests instead of adding to them.
        Model.ClaimedQuests.Clear();
        foreach (var quest in record.claimedQuests ?? [])
        {
            Model.ClaimedQuests.Add(quest);
        }
    }
}
