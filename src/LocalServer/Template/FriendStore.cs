/*
 * Stores friendships as two mirrored rows and gifts as one row per sender, friend and day.
 * Befriend and Unfriend always handle both rows, which lets Friends and AreFriends look from one
 * side only. The methods write through the caller's DataWork and leave the commit to it.
 */
using Cafe.LocalServer.Data;

namespace Cafe.LocalServer.Template;

/// <summary>Friendships (kept both ways) and the gifts sent, one per friend and day.</summary>
internal sealed class FriendStore
{
    /// <summary>
    /// Ordered by rowid, so friends are listed as they were inserted.
    /// </summary>
    public List<(string Id, string Nick, string Avatar, long LastLogin)> Friends(DataWork work, string idUser) =>
        work.Rows(
            "SELECT u.id_user, u.nick, u.avatar, u.last_login FROM template_friends f JOIN users u ON u.id_user = f.friend_id WHERE f.id_user = $id ORDER BY f.rowid",
            row => (row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt64(3)),
            ("$id", idUser));

    public bool AreFriends(DataWork work, string idUser, string other) =>
        work.Scalar("SELECT count(*) FROM template_friends WHERE id_user = $id AND friend_id = $other", ("$id", idUser), ("$other", other)) is long count && count > 0;

    public void Befriend(DataWork work, string idUser, string other)
    {
        // Either row may already exist; DO NOTHING makes befriending twice harmless.
        work.Execute("INSERT INTO template_friends (id_user, friend_id) VALUES ($a, $b) ON CONFLICT DO NOTHING", ("$a", idUser), ("$b", other));
        work.Execute("INSERT INTO template_friends (id_user, friend_id) VALUES ($a, $b) ON CONFLICT DO NOTHING", ("$a", other), ("$b", idUser));
    }

    public void Unfriend(DataWork work, string idUser, string other)
    {
        work.Execute("DELETE FROM template_friends WHERE id_user = $a AND friend_id = $b", ("$a", idUser), ("$b", other));
        work.Execute("DELETE FROM template_friends WHERE id_user = $a AND friend_id = $b", ("$a", other), ("$b", idUser));
    }

    /// <summary>
    /// The affected row count gives the answer: 1 when the gift is new, 0 when the same sender,
    /// friend and day are already stored.
    /// </summary>
    public bool TryGift(DataWork work, string idUser, string friend, long day) =>
        work.Execute("INSERT INTO template_gifts (id_user, friend_id, day) VALUES ($id, $friend, $day) ON CONFLICT DO NOTHING", ("$id", idUser), ("$friend", friend), ("$day", day)) == 1;

    public bool GiftedOn(DataWork work, string idUser, string friend, long day) =>
        work.Scalar("SELECT count(*) FROM template_gifts WHERE id_user = $id AND friend_id = $friend AND day = $day", ("$id", idUser), ("$friend", friend), ("$day", day)) is long count && count > 0;

    /// <summary>
    /// Ignores ASCII case. Users with an empty nick are excluded, so they can't be found by name.
    /// </summary>
    public string? FindByNick(DataWork work, string nick) =>
        work.Scalar("SELECT id_user FROM users WHERE nick = $nick COLLATE NOCASE AND nick <> ''", ("$nick", nick)) as string;
}
