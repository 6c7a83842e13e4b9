using Newtonsoft.Json;

namespace Cafe.Game.StaticData;

public class RotatingEventRewardGameStaticModel
{
    public string id = string.Empty;

    [JsonConverter(typeof(LenientEnumConverter))]
    public eRotatingEventRewardType type;

    public string subType = string.Empty;
    public int amount;
    public string icon = string.Empty;
    public string internalID = string.Empty;

    /// <summary>The sub type by its exact name or number; anything else is <see cref="eRotatingEventRewardSubType.UNKNOWN"/>.</summary>
    [JsonIgnore]
    public eRotatingEventRewardSubType SubType => EnumText.Parse<eRotatingEventRewardSubType>(subType);
}
