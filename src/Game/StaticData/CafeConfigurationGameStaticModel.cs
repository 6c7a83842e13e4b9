using Cafe.Server.GameData;

namespace Cafe.Game.StaticData;

public class CafeConfigurationGameStaticModel : ConfigurationStaticModel
{
    public int no_ads_visible;

    /// <summary>Read by nothing in the cafe; kept so the text is read without loss.</summary>
    public float force_shop_ios_version;
}
