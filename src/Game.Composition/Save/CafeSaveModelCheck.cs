using System.Globalization;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Zones.Common;
using Cafe.Game.StaticData;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// The cafe's save against its content: balances the game can make, city levels and zones the content has, levels the
/// zones reach. A field out of its range makes the copy damaged, so the backup rule picks another one.
/// </summary>
public sealed class CafeSaveModelCheck(CafeGameStaticModel content) : ISaveModelCheck<CafeGamePersistentModel>
{
    /// <summary>Above this a balance is no longer a whole count of coins, so no play can have made it.</summary>
    public const double MaxBalance = 9_007_199_254_740_992d;

    public string? FindFault(CafeGamePersistentModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (model.cityLevel < 0 || (model.cityLevel > 0 && !HasCityOfLevel(model.cityLevel)))
        {
            return "cityLevel is " + model.cityLevel.ToString(CultureInfo.InvariantCulture) + ", a level no city of the content has";
        }

        // A city id the content no longer has is not damage: the load plays a city it has and says so.
        return CurrencyFault("currency", model.currency)
            ?? ZoneFault("zones", model.zones)
            ?? (model.rotatingEventProgress is { } progress
                ? CurrencyFault("rotatingEventProgress.currency", progress.currency) ?? ZoneFault("rotatingEventProgress.zones", progress.zones)
                : null);
    }

    private bool HasCityOfLevel(int level)
    {
        foreach (var id in content.cities.Keys)
        {
            if (LevelOf(id) == level)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A city's level is the number after the underscore of its id ("CAFE_02" is 2).</summary>
    private static int LevelOf(string cityId)
    {
        var underscore = cityId.IndexOf('_', StringComparison.Ordinal);
        var end = underscore + 1;
        while (underscore >= 0 && end < cityId.Length && char.IsAsciiDigit(cityId[end]))
        {
            end++;
        }

        return underscore >= 0 && int.TryParse(cityId.AsSpan(underscore + 1, end - underscore - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : -1;
    }

    private static string? CurrencyFault(string field, Dictionary<string, CafeCurrencySaveModel>? currencies)
    {
        if (currencies is null)
        {
            return null;
        }

        foreach (var (name, record) in currencies)
        {
            if (record is null)
            {
                return field + "." + name + " is null";
            }

            var fault = Balance(field + "." + name + ".amount", record.amount)
                ?? Balance(field + "." + name + ".amountPending", record.amountPending)
                ?? Balance(field + "." + name + ".accumulatedAmount", record.accumulatedAmount)
                ?? Balance(field + "." + name + ".lifetimeAmount", record.lifetimeAmount);
            if (fault is not null)
            {
                return fault;
            }
        }

        return null;
    }

    private static string? Balance(string field, double value) =>
        double.IsFinite(value) && value is >= 0 and <= MaxBalance
            ? null
            : field + " is " + value.ToString("R", CultureInfo.InvariantCulture) + ", not a balance the game can make";

    private string? ZoneFault(string field, Dictionary<string, ZoneSaveModel>? zones)
    {
        if (zones is null)
        {
            return null;
        }

        foreach (var (id, zone) in zones)
        {
            if (zone is null)
            {
                return field + "." + id + " is null";
            }

            if (!content.zones.TryGetValue(zone.templateId, out var template))
            {
                return field + "." + id + ".templateId is '" + zone.templateId + "', a zone template the content does not have";
            }

            if (zone.level < 0 || zone.level > template.maxLevel)
            {
                return field + "." + id + ".level is " + zone.level.ToString(CultureInfo.InvariantCulture) + ", outside 0 to the template's maxLevel " + template.maxLevel.ToString(CultureInfo.InvariantCulture);
            }
        }

        return null;
    }
}
