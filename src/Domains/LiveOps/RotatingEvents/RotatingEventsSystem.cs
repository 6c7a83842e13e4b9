/*
 * Holds a controller for each rotating event and picks the one the game treats as current.
 * UpdateEventsAvailability creates the controllers once the enable rule allows it, and
 * LoadPersistentModel then lays saved claims over them. Tick moves event IDs from not shown to
 * shown to active and out again, telling the listener at each step. ClaimReward checks a claim,
 * passes it to the rewards service and finishes in OnRewardsClaimed. ChooseCurrentEvent runs
 * whenever these steps may have changed which event matters.
 */
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>Moves the server's events through their windows, keeps the current one, and saves and restores them.</summary>
internal sealed class RotatingEventsSystem(
    IRotatingEventsStaticModelsRepository staticModels,
    IRotatingEventsDynamicModelsRepository dynamicModels,
    Func<RotatingEventModel, RotatingEventController> createController,
    IRotatingEventsEnableService enableRule,
    IRotatingEventsEventsListener listener,
    IRotatingEventsRewardsService rewards,
    IRotatingEventResetProgressService resetProgress,
    ILog log) : IRotatingEventsSystem, IRotatingEventsReader
{
    /// <summary>
    /// Keyed by unique ID, which tells two runs of the same template apart.
    /// </summary>
    private readonly Dictionary<string, RotatingEventController> events = new(StringComparer.Ordinal);
    /// <summary>
    /// The keys of events in order of creation. Both must change together, because loops over this
    /// list index straight into the dictionary.
    /// </summary>
    private readonly List<string> eventOrder = [];
    /// <summary>
    /// An ID sits in at most one of the three stage lists; an event that has finished is in none of
    /// them but stays in events.
    /// </summary>
    private readonly List<string> notShownEvents = [];
    private readonly List<string> shownEvents = [];
    private readonly List<string> activeEvents = [];
    /// <summary>
    /// Scratch list for Pass, cleared at the start of each call.
    /// </summary>
    private readonly List<string> moved = [];
    private RotatingEventController? currentEvent;
    /// <summary>
    /// Remembered for the answer, because Tick may change the current event while the claim is
    /// pending.
    /// </summary>
    private RotatingEventController? claimingEvent;
    private Action<RotatingEventRewardCallback>? pendingCallback;
    /// <summary>
    /// Kept apart from pendingCallback, which may be null even while a claim is running.
    /// </summary>
    private bool claimInFlight;
    /// <summary>
    /// These delegates are made once, so Tick does not allocate new ones on each call.
    /// </summary>
    private readonly Action<RotatingEventController> readyToShow = listener.OnRotatingEventReadyToShow;
    private readonly Action<RotatingEventController> started = listener.OnRotatingEventStarted;
    private readonly Action<RotatingEventController> finished = listener.OnRotatingEventFinished;
    /// <summary>
    /// Set once by UpdateEventsAvailability and not cleared in this class; Tick does nothing before
    /// that.
    /// </summary>
    private bool areEventsEnabled;

    /// <summary>
    /// Looks only at the current event, so another active event that is not the current one does
    /// not count.
    /// </summary>
    public bool HasAnyActiveEvent => areEventsEnabled && currentEvent is { IsActive: true };

    public void Initialize()
    {
        events.Clear();
        eventOrder.Clear();
        notShownEvents.Clear();
        shownEvents.Clear();
        activeEvents.Clear();
        currentEvent = null;
    }

    public void Dispose()
    {
        foreach (var rotatingEvent in events.Values)
        {
            rotatingEvent.Dispose();
        }

        events.Clear();
        eventOrder.Clear();
        notShownEvents.Clear();
        shownEvents.Clear();
        activeEvents.Clear();
        currentEvent = null;
    }

    public RotatingEventController? GetCurrentEvent() => currentEvent;

    public RotatingEventController? FindEvent(string uniqueId) => events.GetValueOrDefault(uniqueId);

    IRotatingEvent? IRotatingEventsReader.CurrentEvent => currentEvent;

    IRotatingEvent? IRotatingEventsReader.FindEvent(string uniqueId) => FindEvent(uniqueId);

    public void Tick(float deltaTime)
    {
        if (!areEventsEnabled)
        {
            return;
        }

        // The passes run in the order of an event's life, so one that is several stages behind
        // catches up in a single Tick. With TimeToShow at -10 and TimeToStart at 0 it becomes
        // shown and then active, and the listener hears of both.
        Pass(notShownEvents, shownEvents, static e => e.TimeToShow < 1, readyToShow);
        Pass(shownEvents, activeEvents, static e => e.TimeToStart < 1, started);
        Pass(activeEvents, null, static e => e.TimeToFinish < 1, finished);
    }

    /// <summary>
    /// May be called repeatedly: it does nothing until the rule allows events, and nothing again
    /// after the first success.
    /// </summary>
    public void UpdateEventsAvailability()
    {
        if (areEventsEnabled || !enableRule.AreEventsEnabled)
        {
            return;
        }

        areEventsEnabled = true;
        foreach (var definition in staticModels.GetRotatingEvents())
        {
            // Find can answer with a placeholder model, whose controller is then stored under
            // NOT_VALID_EVENT_ID; choosing and saving both skip that ID.
            CreateEvent(definition, dynamicModels.Find(definition.ID));
        }

        ChooseCurrentEvent();
    }

    /// <summary>
    /// Returns true when at least one saved event is no longer running, had its progress erased or
    /// has finished; a missing record gives false.
    /// </summary>
    public bool LoadPersistentModel(RotatingEventsSystemPersistentModel? record)
    {
        // Comes before the check for a missing record, so that a player without a save still gets
        // events.
        if (!areEventsEnabled)
        {
            UpdateEventsAvailability();
        }

        if (record?.events is null)
        {
            return false;
        }

        var result = false;
        var choose = false;
        foreach (var saved in record.events.Values)
        {
            // A placeholder record (from an older save) stands for no event: it has no progress of its own to reset.
            if (saved is null || saved.uniqueID == RotatingEventDynamicModel.NOT_VALID_EVENT_ID)
            {
                continue;
            }

            var running = dynamicModels.Find(saved.templateID);
            // The unique ID must match as well as the template. If template A was saved as run
            // "A-1" and the server now runs "A-2", the old run counts as gone and its progress is
            // reset, so it does not carry over.
            if (running.ID == RotatingEventDynamicModel.NOT_VALID_EVENT_ID || running.ID != saved.uniqueID)
            {
                // The server no longer runs this event; without its definition there are no goals to clear.
                if (staticModels.GetStaticModel(saved.templateID) is { } gone)
                {
                    resetProgress.ResetEventProgress(gone);
                }

                result = true;
                continue;
            }

            var definition = staticModels.GetStaticModel(saved.templateID);
            // CreateEvent returns the existing controller when the event was already created, so
            // the saved claims land on the live one.
            if (definition is null || CreateEvent(definition, dynamicModels.ConvertToDynamicModel(saved)) is not { } restored)
            {
                continue;
            }

            // Claims must be restored before ChooseCurrentEvent runs, or a finished event whose
            // rewards were all collected would still look unclaimed and be picked.
            foreach (var rewardId in saved.claimedRewards ?? [])
            {
                restored.Objectives.SetRewardAsClaimed(rewardId);
            }

            choose = true;
            if (restored.ShouldEraseProgressData)
            {
                resetProgress.ResetEventProgress(restored.Model.StaticModel);
                Remove(restored);
                result = true;
            }
            else if (restored.HasFinished)
            {
                result = true;
            }
        }

        // Restored claims and removals both affect the choice, and Remove may have left no current
        // event at all.
        if (choose)
        {
            ChooseCurrentEvent();
        }

        RefreshCurrentEventObjectives();
        return result;
    }

    /// <summary>The placeholder stands for "no event" and is never written.</summary>
    public RotatingEventsSystemPersistentModel GeneratePersistentModel()
    {
        var record = new RotatingEventsSystemPersistentModel();
        foreach (var id in eventOrder)
        {
            if (id == RotatingEventDynamicModel.NOT_VALID_EVENT_ID)
            {
                continue;
            }

            var rotatingEvent = events[id];
            var claimed = new List<string>();
            foreach (var reward in rotatingEvent.Objectives.GetClaimedRewards())
            {
                claimed.Add(reward.ID);
            }

            // Keyed by unique ID, while templateID lets a later load find the definition again.
            record.events[id] = new RotatingEventPersistentModel
            {
                uniqueID = id,
                templateID = rotatingEvent.EventID,
                claimedRewards = claimed,
                finishTimestamp = rotatingEvent.FinishTime,
                showTimestamp = rotatingEvent.ShowTime,
                startTimestamp = rotatingEvent.StartTime,
            };
        }

        return record;
    }

    /// <summary>
    /// The objectives are refreshed before the listener is told, so it reads the new progress.
    /// </summary>
    public void RefreshCurrentEventObjectives()
    {
        if (currentEvent is null)
        {
            return;
        }

        currentEvent.Objectives.Refresh();
        listener.OnObjectivesRefreshed();
    }

    /// <summary>One claim at a time: a second one while the first is unanswered would lose the first's answer.</summary>
    public void ClaimReward(string uniqueId, string rewardId, Action<RotatingEventRewardCallback>? callback)
    {
        if (claimInFlight)
        {
            log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "#ROTATING_EVENTS# could not claim reward with id = " + rewardId + " because another claim is pending");
            // Refused claims still get an answer, so a caller waiting for one is not left hanging.
            callback?.Invoke(new RotatingEventRewardCallback());
            return;
        }

        // Assigned only after the in-flight check, or a refused second claim would redirect the
        // first one's answer to another event.
        claimingEvent = FindEvent(uniqueId);
        string? refusal = null;
        RotatingEventRewardModel? reward = null;
        if (claimingEvent is null)
        {
            refusal = " because the event with id = " + uniqueId + " could not be found";
        }
        else
        {
            foreach (var candidate in claimingEvent.Objectives.Rewards)
            {
                if (candidate.ID == rewardId)
                {
                    reward = candidate;
                    break;
                }
            }

            // The first failed check gives the logged reason: wrong event, already claimed, then
            // not yet achieved.
            refusal = reward is null ? " because it does not belong to event with id = " + uniqueId
                : reward.IsClaimed ? " because it is already claimed"
                : !reward.IsAchieved ? " because it is not yet achieved"
                : null;
        }

        if (refusal is not null)
        {
            log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "#ROTATING_EVENTS# could not claim reward with id = " + rewardId + refusal);
            callback?.Invoke(new RotatingEventRewardCallback());
            return;
        }

        // Both fields are set before the call, so that an answer arriving during the call itself
        // is handled properly.
        pendingCallback = callback;
        claimInFlight = true;
        rewards.ClaimReward(uniqueId, reward!, OnRewardsClaimed);
    }

    private void OnRewardsClaimed(RotatingEventRewardCallback result)
    {
        claimInFlight = false;
        if (result.Success && claimingEvent is not null)
        {
            foreach (var rewardId in result.Prizes.Keys)
            {
                claimingEvent.Objectives.SetRewardAsClaimed(rewardId);
            }
        }

        // The pending state is cleared before the callback runs, so the callback can start another
        // claim.
        var callback = pendingCallback;
        pendingCallback = null;
        callback?.Invoke(result);
    }

    /// <summary>
    /// Returns the controller already stored under the instance's ID, or builds one and files it by
    /// stage. Null means that the definition, the instance or one of the rewards is missing.
    /// </summary>
    private RotatingEventController? CreateEvent(RotatingEventStaticModel? definition, RotatingEventDynamicModel? instance)
    {
        if (definition is null || instance is null)
        {
            return null;
        }

        if (events.TryGetValue(instance.ID, out var existing))
        {
            return existing;
        }

        // One unknown reward drops the whole event; GetReward has already logged its ID.
        foreach (var rewardId in definition.Rewards)
        {
            if (staticModels.GetReward(rewardId) is null)
            {
                return null;
            }
        }

        var controller = createController(new RotatingEventModel(definition, instance));
        controller.Initialize();
        events[controller.UniqueID] = controller;
        eventOrder.Add(controller.UniqueID);
        // Files the event by its present stage without telling the listener. With TimeToShow at
        // -50 and TimeToStart at 30 it goes to the shown list. One past its start but not active
        // joins no list, so Tick ignores it, though it can still become current for its unclaimed
        // rewards.
        if (controller.IsActive)
        {
            activeEvents.Add(controller.UniqueID);
        }
        else if (controller.TimeToShow < 1)
        {
            if (controller.TimeToStart >= 1)
            {
                shownEvents.Add(controller.UniqueID);
            }
        }
        else
        {
            notShownEvents.Add(controller.UniqueID);
        }

        return controller;
    }

    private void Remove(RotatingEventController rotatingEvent)
    {
        var id = rotatingEvent.UniqueID;
        rotatingEvent.Dispose();
        events.Remove(id);
        eventOrder.Remove(id);
        notShownEvents.Remove(id);
        shownEvents.Remove(id);
        activeEvents.Remove(id);
        if (ReferenceEquals(currentEvent, rotatingEvent))
        {
            currentEvent = null;
        }
    }

    /// <summary>
    /// A finished event with unclaimed rewards wins outright, the first in creation order, so that
    /// the player can still collect them.
    /// </summary>
    private void ChooseCurrentEvent()
    {
        currentEvent = null;
        var best = int.MaxValue;
        foreach (var id in eventOrder)
        {
            if (id == RotatingEventDynamicModel.NOT_VALID_EVENT_ID)
            {
                continue;
            }

            var candidate = events[id];
            if (candidate.HasFinished && candidate.GetUnclaimedRewards().Count > 0)
            {
                currentEvent = candidate;
                return;
            }

            // The search goes on after an active event, because a later finished one with
            // unclaimed rewards still takes precedence.
            if (candidate.IsActive)
            {
                currentEvent = candidate;
            }
            else if (candidate.TimeToStart < best)
            {
                // Tracks the nearest start so far: of two upcoming events with 300 and 120 left,
                // the second is kept.
                best = candidate.TimeToStart;
                currentEvent = candidate;
            }
        }
    }

    /// <summary>
    /// Notifies for each event in one stage list that meets the condition, then moves it to the
    /// next list; a null target means it just leaves.
    /// </summary>
    private void Pass(List<string> from, List<string>? to, Func<RotatingEventController, bool> changes, Action<RotatingEventController> notify)
    {
        moved.Clear();
        for (var i = 0; i < from.Count; i++)
        {
            var rotatingEvent = events[from[i]];
            if (!changes(rotatingEvent))
            {
                continue;
            }

            moved.Add(from[i]);
            // Chosen again before the notification, so the listener sees the up-to-date current
            // event.
            ChooseCurrentEvent();
            notify(rotatingEvent);
        }

        // Moving waits until the loop above is done, since removing inside it would shift the
        // indexes and skip the next event.
        for (var i = 0; i < moved.Count; i++)
        {
            from.Remove(moved[i]);
            to?.Add(moved[i]);
        }
    }
}
