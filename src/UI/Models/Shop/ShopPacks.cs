namespace Cafe.UI.Models.Shop;

/// <summary>The shop's fixed names: the text sheet, the purchase context, and which manager packs are still offered.</summary>
public static class ShopPacks
{
    public const string Sheet = "SHOP";
    public const string ShopContext = "shop";

    /// <summary>The rotating event's pass: a store pack sold on the event's screens, never in the shop's managers.</summary>
    public const string EventPassPack = "rotating_event_pass";
    public const string NoAdsPack = "no_ads";
    public const string GemsResource = "gems";
    public const string BuilderResource = "builder";
    public const string LogTag = "#SHOP#";
    public const string InAppsLogTag = "#IN_APPS#";
    public const string SalesLogTag = "#SALES#";
    public const string UnknownPrice = "???";

    /// <summary>A pack listed here is offered only while the player lacks at least this many of its managers.</summary>
    public static readonly IReadOnlyDictionary<string, int> PACK_MANAGERS_TO_SHOW = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["starter_pack"] = 0,
        ["advanced_pack"] = 1,
        ["pro_pack"] = 1,
        ["master_pack"] = 2,
    };
}
