/*
 * Holds one skin category row; its texts start empty, not null.
 */
namespace Cafe.Game.StaticData;

public class SkinCategoryGameStaticModel
{
    public string id = string.Empty;
    public string icon = string.Empty;
    public string localizationKey = string.Empty;
}
