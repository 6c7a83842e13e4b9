using Newtonsoft.Json;

namespace Cafe.Game.StaticData;

public class EmployeeTraitGameStaticModel
{
    public string id = string.Empty;

    [JsonConverter(typeof(LenientEnumConverter))]
    public eEmployeeTraitRarity rarity;

    public string effect = string.Empty;
    public float value;
    public string localization = string.Empty;
}
