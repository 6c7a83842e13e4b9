using System.Globalization;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Vips;

/// <summary>Texts keyed by the offer id in upper case, the picture named by it in lower case.</summary>
public sealed class BaseVipUIModel(string id, UIServices services, Func<string, Sprite?> pictures) : IBaseVipUIModel
{
    public const string Sheet = "UI";

    public string Id => id;

    public string TitleLocalized => services.Text("UI_" + id.ToUpper(CultureInfo.InvariantCulture) + "_NAME", Sheet);

    public string DescLocalized => services.Text("UI_" + id.ToUpper(CultureInfo.InvariantCulture) + "_DESC", Sheet);

    public Sprite? Icon => pictures("icon_" + id.ToLower(CultureInfo.InvariantCulture));
}
