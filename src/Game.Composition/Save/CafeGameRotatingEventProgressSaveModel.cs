using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.News.Common;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Zones.Common;
using Cafe.Modules.Decks;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// The event city's own records, apart from the main city's, so that playing an event never overwrites the main
/// cafe. Keys the game does not know are kept as read.
/// </summary>
public sealed class CafeGameRotatingEventProgressSaveModel
{
    public string? eventID;

    public int timestamp;

    public List<ImprovementSaveModel> improvements = [];

    public Dictionary<string, ZoneSaveModel> zones = [];

    public JArray ovenSlots = [];

    public JArray employees = [];

    public JArray employeeDraft = [];

    public InvestigationsSaveModel investigations = new();

    public JArray suppliers = [];

    public TipJarSaveModel tipJar = new();

    public NewsSaveModel news = new();

    public DecksSaveModel decks = new();

    public JArray decorations = [];

    public Dictionary<string, CafeCurrencySaveModel> currency = [];

    [JsonExtensionData]
    public IDictionary<string, JToken>? extra;
}
