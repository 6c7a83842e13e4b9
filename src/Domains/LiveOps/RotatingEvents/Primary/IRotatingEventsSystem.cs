/*
 * Runs the rotating events: their life cycle, reward claims, saving and loading. Lookups return
 * null when no event matches. A claim answers through its callback, which may be null, rather than
 * by a return value.
 */
using Cafe.Domains.LiveOps.RotatingEvents;

namespace Cafe.Domains.LiveOps.RotatingEvents.Primary;

public interface IRotatingEventsSystem
{
    bool HasAnyActiveEvent { get; }

    void Initialize();

    void Dispose();

    RotatingEventController? GetCurrentEvent();

    void Tick(float deltaTime);

    void ClaimReward(string uniqueId, string rewardId, Action<RotatingEventRewardCallback>? callback);

    RotatingEventController? FindEvent(string uniqueId);

    RotatingEventsSystemPersistentModel GeneratePersistentModel();

    bool LoadPersistentModel(RotatingEventsSystemPersistentModel? record);

    void RefreshCurrentEventObjectives();

    void UpdateEventsAvailability();
}
