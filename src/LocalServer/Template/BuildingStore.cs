/*
 * Keeps a player's buildings as serialized JSON, keyed by player and building id. All reads the
 * whole set and Replace writes the whole set back, so callers load, change and replace rather than
 * edit single rows. Both run inside the caller's unit of work, and committing is left to the
 * caller.
 */
using Cafe.LocalServer.Data;
using Cafe.Rules.Buildings;
using Newtonsoft.Json;

namespace Cafe.LocalServer.Template;

/// <summary>The players' building instances, one JSON row per instance.</summary>
internal sealed class BuildingStore
{
    /// <summary>
    /// Rowid order is the order of first insertion; the upsert in Replace updates a row in place,
    /// so a changed building keeps its position.
    /// </summary>
    public List<BuildingDynamicModel> All(DataWork work, string idUser) =>
        work.Rows(
            "SELECT body FROM template_buildings WHERE id_user = $id ORDER BY rowid",
            row => JsonConvert.DeserializeObject<BuildingDynamicModel>(row.GetString(0))!,
            ("$id", idUser));

    /// <summary>Writes the instances as they now stand and drops the rows of those no longer there.</summary>
    public void Replace(DataWork work, string idUser, IEnumerable<BuildingDynamicModel> buildings)
    {
        var kept = new HashSet<string>(StringComparer.Ordinal);
        foreach (var building in buildings)
        {
            kept.Add(building.id!);
            work.Execute(
                "INSERT INTO template_buildings (id_user, building_id, body) VALUES ($id, $building, $body) ON CONFLICT (id_user, building_id) DO UPDATE SET body = excluded.body",
                ("$id", idUser),
                ("$building", building.id),
                ("$body", JsonConvert.SerializeObject(building)));
        }

        // Removes rows whose id was not written above. With "a" and "c" passed in and "a", "b",
        // "c" stored, "b" is deleted; an empty sequence deletes all of the player's buildings.
        foreach (var stored in work.Rows("SELECT building_id FROM template_buildings WHERE id_user = $id", row => row.GetString(0), ("$id", idUser)))
        {
            if (!kept.Contains(stored))
            {
                work.Execute("DELETE FROM template_buildings WHERE id_user = $id AND building_id = $building", ("$id", idUser), ("$building", stored));
            }
        }
    }
}
