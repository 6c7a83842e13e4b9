/*
 * Keeps one level per player and chapter.
 */
namespace Cafe.LocalServer.Data;

internal sealed class ProgressStore
{
    /// <summary>
    /// Overwrites the level whether the new one is higher or lower.
    /// </summary>
    public void Set(DataWork work, string idUser, string chapter, int level) =>
        work.Execute(
            "INSERT INTO progress (id_user, chapter, current_level) VALUES ($id, $chapter, $level) ON CONFLICT (id_user, chapter) DO UPDATE SET current_level = excluded.current_level",
            ("$id", idUser),
            ("$chapter", chapter),
            ("$level", level));

    /// <summary>
    /// Ordered by first insertion: Set updates an existing row in place, so a chapter keeps its
    /// position when its level changes.
    /// </summary>
    public List<(string Chapter, int Level)> All(DataWork work, string idUser) =>
        work.Rows(
            "SELECT chapter, current_level FROM progress WHERE id_user = $id ORDER BY rowid",
            row => (row.GetString(0), (int)row.GetInt64(1)),
            ("$id", idUser));
}
