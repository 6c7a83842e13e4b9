/*
 * Keeps clans, memberships and exit times in three tables, through the DataWork each caller passes
 * in; the class holds no state, so committing is left to the caller. Create writes the clan and
 * its leader's membership together, and RemoveMember is the counterpart that records the exit and
 * then deletes the clan or passes on its leadership. The remaining methods are lookups and
 * single-statement changes on the same tables.
 */
using Cafe.LocalServer.Data;

namespace Cafe.LocalServer.Template;

/// <summary>The clans, their members (one clan per player) and when each player last left or was expelled.</summary>
internal sealed class ClanStore
{
    /// <summary>
    /// The row is read by position, so the SELECT must keep the order of ClanRecord's parameters.
    /// An unknown id gives null.
    /// </summary>
    public ClanRecord? Find(DataWork work, string clanId) =>
        work.Rows(
            "SELECT clan_id, name, description, leader_id, visuals FROM template_clans WHERE clan_id = $id",
            row => new ClanRecord(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4)),
            ("$id", clanId)).FirstOrDefault();

    /// <summary>
    /// NOCASE makes "Cafe" and "CAFE" the same name, folding ASCII letters only.
    /// </summary>
    public bool NameTaken(DataWork work, string name) =>
        work.Scalar("SELECT count(*) FROM template_clans WHERE name = $name COLLATE NOCASE", ("$name", name)) is long count && count > 0;

    public void Create(DataWork work, ClanRecord clan, long now)
    {
        work.Execute(
            "INSERT INTO template_clans (clan_id, name, description, leader_id, visuals, created) VALUES ($id, $name, $description, $leader, $visuals, $now)",
            ("$id", clan.Id),
            ("$name", clan.Name),
            ("$description", clan.Description),
            ("$leader", clan.LeaderId),
            ("$visuals", clan.Visuals),
            ("$now", now));
        // The leader is an ordinary member too; without this row Members would omit the leader and
        // ClanOf would find no clan.
        AddMember(work, clan.Id, clan.LeaderId, now);
    }

    public void Update(DataWork work, string clanId, string? description, string? visuals)
    {
        // Null leaves a column as it is, while an empty string overwrites it.
        if (description is not null)
        {
            work.Execute("UPDATE template_clans SET description = $d WHERE clan_id = $id", ("$d", description), ("$id", clanId));
        }

        if (visuals is not null)
        {
            work.Execute("UPDATE template_clans SET visuals = $v WHERE clan_id = $id", ("$v", visuals), ("$id", clanId));
        }
    }

    public string? ClanOf(DataWork work, string idUser) =>
        work.Scalar("SELECT clan_id FROM template_clan_members WHERE id_user = $id", ("$id", idUser)) as string;

    /// <summary>
    /// Oldest member first, with rowid settling equal join times; RemoveMember relies on this order
    /// to choose a new leader.
    /// </summary>
    public List<(string Id, string Nick)> Members(DataWork work, string clanId) =>
        work.Rows(
            "SELECT m.id_user, u.nick FROM template_clan_members m JOIN users u ON u.id_user = m.id_user WHERE m.clan_id = $id ORDER BY m.joined, m.rowid",
            row => (row.GetString(0), row.GetString(1)),
            ("$id", clanId));

    public void AddMember(DataWork work, string clanId, string idUser, long now) =>
        work.Execute("INSERT INTO template_clan_members (id_user, clan_id, joined) VALUES ($user, $clan, $now)", ("$user", idUser), ("$clan", clanId), ("$now", now));

    /// <summary>Takes the player out of the clan; a clan left without members goes, and a leader who leaves hands over to the oldest member.</summary>
    public void RemoveMember(DataWork work, string clanId, string idUser, long now, bool expelled)
    {
        // Deleted before Members is read below, so the player leaving can't be counted or chosen
        // as successor.
        work.Execute("DELETE FROM template_clan_members WHERE id_user = $user AND clan_id = $clan", ("$user", idUser), ("$clan", clanId));
        // The upsert changes just the date that applies and keeps the other: leaving at 1000 and
        // being expelled at 2000 gives (1000, 2000). On a first exit the other date is 0.
        work.Execute(
            expelled
                ? "INSERT INTO template_clan_exits (id_user, leave_date, expel_date) VALUES ($user, 0, $now) ON CONFLICT (id_user) DO UPDATE SET expel_date = $now"
                : "INSERT INTO template_clan_exits (id_user, leave_date, expel_date) VALUES ($user, $now, 0) ON CONFLICT (id_user) DO UPDATE SET leave_date = $now",
            ("$user", idUser),
            ("$now", now));
        var remaining = Members(work, clanId);
        if (remaining.Count == 0)
        {
            work.Execute("DELETE FROM template_clans WHERE clan_id = $id", ("$id", clanId));
        }
        else if (Find(work, clanId) is { } clan && clan.LeaderId == idUser)
        {
            work.Execute("UPDATE template_clans SET leader_id = $leader WHERE clan_id = $id", ("$leader", remaining[0].Id), ("$id", clanId));
        }
    }

    /// <summary>
    /// A player with no recorded exit gets (0, 0), the default of the tuple.
    /// </summary>
    public (long Leave, long Expel) Exits(DataWork work, string idUser) =>
        work.Rows(
            "SELECT leave_date, expel_date FROM template_clan_exits WHERE id_user = $id",
            row => (row.GetInt64(0), row.GetInt64(1)),
            ("$id", idUser)).FirstOrDefault();

    /// <summary>
    /// Using instr rather than LIKE makes % and _ in the text match literally.
    /// </summary>
    public List<string> Search(DataWork work, string text, int limit) =>
        work.Rows(
            "SELECT clan_id FROM template_clans WHERE instr(lower(name), lower($text)) > 0 ORDER BY name LIMIT $limit",
            row => row.GetString(0),
            ("$text", text),
            ("$limit", limit));

    /// <summary>
    /// Newest clans first; the id breaks ties so that the order is stable.
    /// </summary>
    public List<string> Suggestions(DataWork work, int limit) =>
        work.Rows("SELECT clan_id FROM template_clans ORDER BY created DESC, clan_id LIMIT $limit", row => row.GetString(0), ("$limit", limit));
}
