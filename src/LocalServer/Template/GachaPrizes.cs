using Cafe.LocalServer.Data;
using Cafe.Rules;
using Cafe.Rules.Gacha;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>Rolls a gacha with the rules engine and grants what it gave; the client only shows the prizes it is sent.</summary>
internal sealed class GachaPrizes
{
    private readonly TemplateCatalog _catalog;
    private readonly ResourceStore _resources;
    private readonly IRandomSource _random;

    public GachaPrizes(TemplateCatalog catalog, ResourceStore resources, IRandomSource random)
    {
        _catalog = catalog;
        _resources = resources;
        _random = random;
    }

    /// <summary>The prizes as the client reads them ("prizes"), already granted; none when the gacha cannot be rolled.</summary>
    public JArray? RollAndGrant(DataWork work, string idUser, string gachaName)
    {
        if (_catalog.GachaJson is null)
        {
            return null;
        }

        // A roll uses up the quantities of the definition it reads, so every roll starts from a fresh one.
        var gacha = new GachaController(_random);
        gacha.SetDefinition(_catalog.GachaJson);
        if (gacha.Launch(gachaName) is not { } rolled)
        {
            return null;
        }

        var prizes = new JArray();
        foreach (var result in JArray.Parse(rolled))
        {
            var type = result.Value<string>("type") ?? "";
            var name = result.Value<string>("json") ?? "";
            var value = result.Value<int>("value");
            if (type == "RESOURCES" && value > 0)
            {
                _resources.Add(work, idUser, name, value);
            }

            prizes.Add(new JObject
            {
                ["type"] = type,
                ["json"] = name,
                ["value"] = value,
                ["highlight"] = result.Value<bool>("highlight"),
                // The client keeps these as maps from instance id to template id.
                ["items_created"] = new JObject(),
                ["characters_created"] = new JObject(),
                ["extraValue"] = 0,
                ["extraGems"] = 0,
            });
        }

        return prizes;
    }
}
