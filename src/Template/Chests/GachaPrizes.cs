using Cafe.Server.Template;

namespace Cafe.Template.Chests;

/// <summary>The prize record's type read as the enumeration; a name that matches none reads as <see cref="GachaType.NONE"/>.</summary>
public static class GachaPrizes
{
    public static GachaType Type(this GachaPrizesModel prize) =>
        Enum.TryParse<GachaType>(prize?.type, ignoreCase: false, out var type) && Enum.IsDefined(type) ? type : GachaType.NONE;

    public static void SetType(this GachaPrizesModel prize, GachaType type)
    {
        ArgumentNullException.ThrowIfNull(prize);
        prize.type = type.ToString();
    }
}
