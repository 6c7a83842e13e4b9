using Cafe.LocalServer.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The players' inbox messages, each kept as the message object the client reads. The starter messages are shown
/// until a player's first inbox call writes them, as the starter chests are.
/// </summary>
internal sealed class InboxStore
{
    private readonly TemplateCatalog _catalog;

    public InboxStore(TemplateCatalog catalog)
    {
        _catalog = catalog;
    }

    public List<JObject> Messages(DataWork work, string idUser)
    {
        if (!IsSeeded(work, idUser))
        {
            return _catalog.StarterMessages.Select(m => (JObject)m.DeepClone()).ToList();
        }

        return work.Rows(
            "SELECT body FROM template_inbox WHERE id_user = $id ORDER BY rowid",
            row => JObject.Parse(row.GetString(0)),
            ("$id", idUser));
    }

    public void Seed(DataWork work, string idUser)
    {
        if (IsSeeded(work, idUser))
        {
            return;
        }

        foreach (var message in Messages(work, idUser))
        {
            Put(work, idUser, message);
        }

        work.Execute("INSERT INTO template_seeded_inbox (id_user) VALUES ($id)", ("$id", idUser));
    }

    public void Put(DataWork work, string idUser, JObject message) =>
        work.Execute(
            "INSERT INTO template_inbox (id_user, message_id, body) VALUES ($id, $message, $body) ON CONFLICT (id_user, message_id) DO UPDATE SET body = excluded.body",
            ("$id", idUser),
            ("$message", message.Value<string>("id")),
            ("$body", message.ToString(Formatting.None)));

    public bool Remove(DataWork work, string idUser, string messageId) =>
        work.Execute("DELETE FROM template_inbox WHERE id_user = $id AND message_id = $message", ("$id", idUser), ("$message", messageId)) == 1;

    /// <summary>Adds a message to a player's inbox, seeding it first so that the starter messages are not lost.</summary>
    public void Send(DataWork work, string idUser, JObject message)
    {
        Seed(work, idUser);
        Put(work, idUser, message);
    }

    private static bool IsSeeded(DataWork work, string idUser) =>
        work.Scalar("SELECT count(*) FROM template_seeded_inbox WHERE id_user = $id", ("$id", idUser)) is long count && count > 0;
}
