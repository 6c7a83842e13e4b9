/*
 * Holds one event city's state as a JSON record. Through ICommonSaveModel, which the root save
 * implements too, the generator and the load service treat both with the same code. The generator
 * puts a new instance in the root's rotatingEventProgress at each save made in an event city, and
 * the load service reads it back only when its eventID passes the finished-event check.
 */
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;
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
public sealed class CafeGameRotatingEventProgressSaveModel : ICommonSaveModel
{
    /// <summary>
    /// With a null or empty ID the load service passes this part over and starts the event city
    /// from an empty one.
    /// </summary>
    public string? eventID;

    public long timestamp;

    public List<ImprovementSaveModel> improvements = [];

    public Dictionary<string, ZoneSaveModel> zones = [];

    public SaveRecordArray ovenSlots = new();

    public List<EmployeeSaveModel> employees = [];

    public List<EmployeeDraftSlotSaveModel> employeeDraft = [];

    public InvestigationsSaveModel investigations = new();

    public SaveRecordArray suppliers = new();

    public TipJarSaveModel tipJar = new();

    public NewsSaveModel news = new();

    public DecksSaveModel decks = new();

    public JArray decorations = [];

    public Dictionary<string, CafeCurrencySaveModel> currency = [];

    /// <summary>
    /// Json.NET gathers keys that match no member here and writes them back beside the named
    /// fields.
    /// </summary>
    [JsonExtensionData]
    public IDictionary<string, JToken>? extra;

    // The city's records as the save addresses them; explicit, so that the JSON keeps only the fields above.
    long ICommonSaveModel.Timestamp { get => timestamp; set => timestamp = value; }

    /// <summary>
    /// A JSON null can replace the field's initial value: after "currency": null the first read
    /// stores an empty dictionary in the field and returns that same one, so callers get no null
    /// and their changes reach the save. The getters below work alike.
    /// </summary>
    Dictionary<string, CafeCurrencySaveModel> ICommonSaveModel.Currency { get => currency ??= []; set => currency = value; }

    List<ImprovementSaveModel> ICommonSaveModel.Improvements { get => improvements ??= []; set => improvements = value; }

    Dictionary<string, ZoneSaveModel> ICommonSaveModel.Zones { get => zones ??= []; set => zones = value; }

    SaveRecordArray ICommonSaveModel.OvenSlots { get => ovenSlots ??= new(); set => ovenSlots = value; }

    List<EmployeeSaveModel> ICommonSaveModel.Employees { get => employees ??= []; set => employees = value; }

    List<EmployeeDraftSlotSaveModel> ICommonSaveModel.EmployeeDraft { get => employeeDraft ??= []; set => employeeDraft = value; }

    SaveRecordArray ICommonSaveModel.Suppliers { get => suppliers ??= new(); set => suppliers = value; }

    TipJarSaveModel ICommonSaveModel.TipJar { get => tipJar ??= new(); set => tipJar = value; }

    NewsSaveModel ICommonSaveModel.News { get => news ??= new(); set => news = value; }

    DecksSaveModel ICommonSaveModel.Decks { get => decks ??= new(); set => decks = value; }

    InvestigationsSaveModel ICommonSaveModel.Investigations { get => investigations ??= new(); set => investigations = value; }

    JArray ICommonSaveModel.Decorations { get => decorations ??= []; set => decorations = value; }
}
