/*
 * Plain values read from JSON and reached through GameStaticModel.GetConfiguration. A member
 * absent from the JSON keeps its default: false, zero, an empty text or an empty list, so readers
 * need no null check for an absent member.
 */
namespace Cafe.Server.GameData;

/// <summary>The one global configuration record of the game data, under the id "config".</summary>
public class ConfigurationStaticModel
{
    public bool evolution_reset;
    public bool video_ads_enabled;
    public int max_daily_video_ads;
    public List<string> video_ad_providers_order = new();
    public float required_version;
    public int max_history_messages;
    public string clan_creation_resource = string.Empty;
    public int clan_creation_resource_amount;
    public int clan_creation_min_level;
    public int clan_join_min_hours;
    public int clan_expel_min_hours;
    public int clan_max_members;
    public List<string> gift_resources = new();
    public List<string> gift_values = new();
}
