/*
 * Holds one oven trait row; the ovenTraits text-key rules build their keys from id, not from
 * localization.
 */
namespace Cafe.Game.StaticData;

public class OvenGameTraitStaticModel
{
    public string id = string.Empty;
    public float value;
    public string localization = string.Empty;
    public string icon = string.Empty;
    public string rarity = string.Empty;
    public string effect = string.Empty;
}
