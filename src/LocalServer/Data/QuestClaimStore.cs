namespace Cafe.LocalServer.Data;

/// <summary>The quests each player has claimed; a quest of a group is claimed once per player.</summary>
internal sealed class QuestClaimStore
{
    public bool TryRecord(DataWork work, string idUser, string questGroup, string questId, long unixSeconds) =>
        work.Execute(
            "INSERT INTO quest_claims (id_user, quest_group, quest_id, claimed_at) VALUES ($id, $group, $quest, $at) ON CONFLICT DO NOTHING",
            ("$id", idUser),
            ("$group", questGroup),
            ("$quest", questId),
            ("$at", unixSeconds)) == 1;

    public HashSet<(string Group, string Quest)> Claimed(DataWork work, string idUser) =>
        work.Rows("SELECT quest_group, quest_id FROM quest_claims WHERE id_user = $id", row => (row.GetString(0), row.GetString(1)), ("$id", idUser))
            .ToHashSet();
}
