using Cafe.Core.Localization;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Zones.CafeZones;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// The name of a notification's source as its popup shows it: a zone's by its unique key in "ZONES", an
/// investigation's by its key in the sheet of its type; any other source by its id.
/// </summary>
public static class NotificationSourceNames
{
    public const string NameSuffix = "_NAME";

    public static string NameOf(object source, string id, ILocalizationService? texts)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (texts is null)
        {
            return id;
        }

        return source switch
        {
            CafeZoneController { CafeModel: { } model } => texts.GetText(model.StaticModel.UniqueLocalizationKey + NameSuffix, "ZONES"),
            IInvestigation investigation =>
                texts.GetText(investigation.StaticModel.LocalizationKey + NameSuffix, InvestigationSheet(investigation.StaticModel.Type)),
            _ => id,
        };
    }

    public static string InvestigationSheet(string type) => type switch
    {
        "Recipe" => "PRODUCTS",
        "Material" => "RAW_MATERIALS",
        _ => "INVESTIGATIONS",
    };
}
