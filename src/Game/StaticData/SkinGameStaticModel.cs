/*
 * Holds one skin row; the set bonus is spread over setBonus, setAmount and setBonusValue, whose
 * lists start empty.
 */
namespace Cafe.Game.StaticData;

public class SkinGameStaticModel
{
    public string id = string.Empty;
    public string category = string.Empty;
    public string rarity = string.Empty;
    public string setBonus = string.Empty;
    public int[] setAmount = [];
    public float[] setBonusValue = [];
    public string icon = string.Empty;
    public string localizationKey = string.Empty;
}
