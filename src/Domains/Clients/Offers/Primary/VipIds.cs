namespace Cafe.Domains.Clients.Offers.Primary;

/// <summary>The offers' ids, as the offers system finds them, and the offers' log tag.</summary>
public static class VipIds
{
    public const string Tag = "#VIPS#";
    public const string MONEY_VIP_ID = "MONEY_VIP";
    public const string OVEN_VIP_ID = "OVEN_VIP";
    public const string MORE_EMPLOYEES_VIP_ID = "MORE_CANDIDATES_VIP";
    public const string INSTANT_CROPS_VIP_ID = "INSTANT_CROPS_VIP";
    public const string INSTANT_SUPPLIERS_VIP_ID = "INSTANT_SUPPLIERS_VIP";
    public const string BOOST_KITCHEN_VIP_ID = "BOOST_KITCHEN_VIP";
}
