using Cafe.LocalServer.Data;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>Writes the template's part of a player's "dynamicData": the building instances and the chests.</summary>
internal sealed class TemplateViews
{
    private readonly BuildingStore _buildings;
    private readonly ChestStore _chests;
    private readonly TemplateCatalog _catalog;

    public TemplateViews(BuildingStore buildings, ChestStore chests, TemplateCatalog catalog)
    {
        _buildings = buildings;
        _chests = chests;
        _catalog = catalog;
    }

    public void AddTo(JObject dynamicData, DataWork work, string idUser, long unixNow)
    {
        var buildings = new JObject();
        foreach (var building in _buildings.All(work, idUser))
        {
            buildings[building.id!] = JObject.FromObject(building);
        }

        var playerChests = new JObject();
        var freeChests = new JObject();
        foreach (var chest in _chests.All(work, idUser))
        {
            (chest.Free ? freeChests : playerChests)[chest.Id] = Chest(chest, unixNow);
        }

        dynamicData["buildings"] = buildings;
        dynamicData["playerChests"] = playerChests;
        dynamicData["freeChests"] = freeChests;
    }

    // A closed chest shows the window an opening started now would have, so that the client prices an instant
    // opening by the chest's own opening time, as the server does.
    private JObject Chest(ChestRecord chest, long unixNow)
    {
        var start = chest.StartOpen ?? unixNow;
        var finish = chest.FinishOpen ?? unixNow + (_catalog.Chests.TryGetValue(chest.TemplateId, out var definition) ? definition.TimeToOpen : 0);
        return new JObject
        {
            ["id"] = chest.Id,
            ["templateId"] = chest.TemplateId,
            ["arena"] = chest.Arena,
            ["isOpening"] = chest.IsOpening,
            // Dates travel as whole Unix seconds, as every date of the protocol does.
            ["startOpenTime"] = start,
            ["finishOpenTime"] = finish,
        };
    }
}
