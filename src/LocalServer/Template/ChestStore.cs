using Cafe.LocalServer.Data;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The players' chests. Until a player's first chest call the starter chests are shown without being stored;
/// that first call writes them, so that an opened starter chest never comes back.
/// </summary>
internal sealed class ChestStore
{
    private readonly TemplateCatalog _catalog;

    public ChestStore(TemplateCatalog catalog)
    {
        _catalog = catalog;
    }

    public List<ChestRecord> All(DataWork work, string idUser)
    {
        if (!IsSeeded(work, idUser))
        {
            var starter = new List<ChestRecord>(_catalog.StarterChests.Count);
            foreach (var chest in _catalog.StarterChests)
            {
                // A free chest has no start call: the player is handed it ready, its opening already over.
                starter.Add(chest.Free
                    ? new ChestRecord(chest.Id, chest.TemplateId, chest.Arena, true, 0, 0)
                    : new ChestRecord(chest.Id, chest.TemplateId, chest.Arena, false, null, null));
            }

            return starter;
        }

        return work.Rows(
            "SELECT chest_id, template_id, arena, free, start_open, finish_open FROM template_chests WHERE id_user = $id ORDER BY rowid",
            row => new ChestRecord(
                row.GetString(0),
                row.GetString(1),
                row.GetString(2),
                row.GetInt64(3) != 0,
                row.IsDBNull(4) ? null : row.GetInt64(4),
                row.IsDBNull(5) ? null : row.GetInt64(5)),
            ("$id", idUser));
    }

    /// <summary>Stores the starter chests once; a write transaction only.</summary>
    public void Seed(DataWork work, string idUser)
    {
        if (IsSeeded(work, idUser))
        {
            return;
        }

        foreach (var chest in All(work, idUser))
        {
            Put(work, idUser, chest);
        }

        work.Execute("INSERT INTO template_seeded (id_user) VALUES ($id)", ("$id", idUser));
    }

    public void Put(DataWork work, string idUser, ChestRecord chest) =>
        work.Execute(
            """
            INSERT INTO template_chests (id_user, chest_id, template_id, arena, free, start_open, finish_open)
            VALUES ($id, $chest, $template, $arena, $free, $start, $finish)
            ON CONFLICT (id_user, chest_id) DO UPDATE SET start_open = excluded.start_open, finish_open = excluded.finish_open
            """,
            ("$id", idUser),
            ("$chest", chest.Id),
            ("$template", chest.TemplateId),
            ("$arena", chest.Arena),
            ("$free", chest.Free ? 1 : 0),
            ("$start", chest.StartOpen),
            ("$finish", chest.FinishOpen));

    public bool Remove(DataWork work, string idUser, string chestId) =>
        work.Execute("DELETE FROM template_chests WHERE id_user = $id AND chest_id = $chest", ("$id", idUser), ("$chest", chestId)) == 1;

    private static bool IsSeeded(DataWork work, string idUser) =>
        work.Scalar("SELECT count(*) FROM template_seeded WHERE id_user = $id", ("$id", idUser)) is long count && count > 0;
}
