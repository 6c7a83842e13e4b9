using Cafe.Domains.LiveOps.Influencers.Primary;

namespace Cafe.Domains.LiveOps.Influencers;

public sealed class InfluencerController(InfluencerModel model, IInfluencersEventsEmitter events, IInfluencersBonusesService bonuses) : IInfluencer
{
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
        Model.CompletedThisSession = true;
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
        if (Model.Timeout <= 0f)
        {
            Model.State = eInfluencerState.IDLE;
            Model.Timeout = 0f;
            events.OnInfluencerExitedTimeout(this);
        }
    }

    /// <summary>A visit in progress is saved as idle: its client does not survive a restart.</summary>
    public InfluencerSaveModel GenerateSaveModel() => new()
    {
        id = Id,
        hasAppeared = Model.HasAppeared,
        completed = Model.IsCompleted,
        hasTimeout = Model.IsTimedOut,
        timeout = Model.IsTimedOut ? Model.Timeout : 0f,
        claimedQuests = [.. Model.ClaimedQuests],
    };

    public void LoadSaveModel(InfluencerSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record.hasTimeout)
        {
            Model.State = eInfluencerState.TIMED_OUT;
            Model.Timeout = record.timeout;
        }
        else if (record.completed)
        {
            Model.State = eInfluencerState.COMPLETED;
            bonuses.LoadBonuses(this);
        }
        else
        {
            Model.State = eInfluencerState.IDLE;
            Model.Timeout = 0f;
        }

        Model.HasAppeared = record.hasAppeared;
        Model.ClaimedQuests.Clear();
        foreach (var quest in record.claimedQuests ?? [])
        {
            Model.ClaimedQuests.Add(quest);
        }
    }
}
