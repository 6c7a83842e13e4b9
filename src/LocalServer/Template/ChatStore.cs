/*
 * Appends chat lines to one table shared by all channels and reads back the latest ones of a
 * channel. Order comes from the rowid rather than the stored time, so lines written within the
 * same second keep their sequence.
 */
using Cafe.LocalServer.Data;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>The lines written to each chat channel, oldest first.</summary>
internal sealed class ChatStore
{
    public void Add(DataWork work, string channel, string idUser, string message, long unixNow) =>
        work.Execute(
            "INSERT INTO template_chat (channel, id_user, message, time) VALUES ($channel, $id, $message, $time)",
            ("$channel", channel),
            ("$id", idUser),
            ("$message", message),
            ("$time", unixNow));

    /// <summary>The channel's last <paramref name="count"/> lines, oldest first, each with its writer's id and nick.</summary>
    public List<JObject> History(DataWork work, string channel, int count)
    {
        // Descending order with a limit picks the newest lines: of rows 1 to 60 with a count of
        // 50, it returns 60 down to 11. The inner join takes the nick from the users table at
        // reading time and leaves out lines whose writer has no row there.
        var lines = work.Rows(
            """
            SELECT c.id_user, u.nick, c.message, c.time FROM template_chat c JOIN users u ON u.id_user = c.id_user
            WHERE c.channel = $channel ORDER BY c.rowid DESC LIMIT $count
            """,
            row => new JObject
            {
                ["id_user"] = row.GetString(0),
                ["nick"] = row.GetString(1),
                ["message"] = row.GetString(2),
                ["time"] = row.GetInt64(3),
            },
            ("$channel", channel),
            ("$count", count));
        // Turns the newest-first result into the promised oldest-first order, here 11 up to 60.
        lines.Reverse();
        return lines;
    }
}
