using Cafe.Core.Localization;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Models.Research;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// The name of a notification's subject as its popup shows it: a zone's by its unique key in "ZONES", an
/// investigation's by its key in the sheet of its type, an oven recipe's by its product's key in "PRODUCTS"; a subject
/// that is gone, or of any other kind, by its id. A scene without a domain names that domain's subjects by their id.
/// </summary>
// Lazy: the oven's events raise live notifications, which show themselves on the bar that names them here.
public sealed class NotificationSourceNames(
    ILocalizationService? texts,
    IZonesSystem? zones = null,
    IInvestigationsSystem? investigations = null,
    Lazy<IOvenSystem>? oven = null)
{
    public const string NameSuffix = "_NAME";
    public const string ZonesSheet = "ZONES";

    public string NameOf(NotificationSubject subject)
    {
        ArgumentNullException.ThrowIfNull(subject);
        if (texts is null)
        {
            return subject.Id;
        }

        var name = subject.Kind switch
        {
            _ when subject.IsZone => ZoneName(texts, subject.Id),
            eNotificationSubject.INVESTIGATION => InvestigationName(texts, subject.Id),
            eNotificationSubject.OVEN_RECIPE => RecipeName(texts, subject.Id),
            _ => null,
        };
        return name ?? subject.Id;
    }

    private string? ZoneName(ILocalizationService localization, string zoneId) =>
        zones?.Find(zoneId) is CafeZoneController { CafeModel: { } model }
            ? localization.GetText(model.StaticModel.UniqueLocalizationKey + NameSuffix, ZonesSheet)
            : null;

    private string? InvestigationName(ILocalizationService localization, string investigationId)
    {
        if (investigations is null || !investigations.TryGetInvestigation(investigationId, out var investigation) || investigation is null)
        {
            return null;
        }

        var model = investigation.StaticModel;
        return localization.GetText(model.LocalizationKey + NameSuffix, ResearchSheets.ForType(model.Type));
    }

    private string? RecipeName(ILocalizationService localization, string recipeId) =>
        oven is not null && oven.Value.TryGetRecipe(recipeId, out var recipe)
            ? localization.GetText(recipe.Item.LocalizationKey + NameSuffix, ResearchSheets.PRODUCTS)
            : null;
}
