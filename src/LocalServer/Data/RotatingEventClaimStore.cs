namespace Cafe.LocalServer.Data;

/// <summary>The rotating-event prizes each player has claimed; a reward of an event instance is claimed once per player.</summary>
internal sealed class RotatingEventClaimStore
{
    public bool TryRecord(DataWork work, string idUser, string eventId, string rewardId, long unixSeconds) =>
        work.Execute(
            "INSERT INTO rotating_event_claims (id_user, event_id, reward_id, claimed_at) VALUES ($id, $event, $reward, $at) ON CONFLICT DO NOTHING",
            ("$id", idUser),
            ("$event", eventId),
            ("$reward", rewardId),
            ("$at", unixSeconds)) == 1;
}
