using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.News.Common;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Zones.Common;
using Cafe.Modules.Decks;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// The records of one city, which both the root (the main city) and the event part (the event city) carry. The
/// save is made into and restored from one of them through this, so that a city's records never land in the other's.
/// </summary>
public interface ICommonSaveModel
{
    long Timestamp { get; set; }

    Dictionary<string, CafeCurrencySaveModel> Currency { get; set; }

    List<ImprovementSaveModel> Improvements { get; set; }

    Dictionary<string, ZoneSaveModel> Zones { get; set; }

    SaveRecordArray OvenSlots { get; set; }

    List<EmployeeSaveModel> Employees { get; set; }

    List<EmployeeDraftSlotSaveModel> EmployeeDraft { get; set; }

    SaveRecordArray Suppliers { get; set; }

    TipJarSaveModel TipJar { get; set; }

    NewsSaveModel News { get; set; }

    DecksSaveModel Decks { get; set; }

    InvestigationsSaveModel Investigations { get; set; }

    JArray Decorations { get; set; }
}
