/*
 * Holds the player's profile in fields that JSON replies fill directly, with a few values derived
 * from them on reading. Resource amounts take a longer path: the serializer builds a new map and
 * hands it to the resources setter, which merges it into one private map. UserController looks
 * amounts up in that map and subscribes callers to the observables in it, so an observable, once
 * stored, must stay the same object.
 */
using Cafe.Server.Reactive;
using Newtonsoft.Json;

namespace Cafe.Server.Users;

/// <summary>
/// The player's profile as the server sends it, filled in place by every reply that carries "player". Resource
/// amounts, the nick and the elo are observables that keep their subscribers across replies.
/// </summary>
public sealed class UserModel : Cafe.Core.Boot.IKernelPlayer
{
    private readonly Dictionary<string, IntReactiveProperty> _resources = new();

    /// <summary>
    /// Minus one lies below the first index, so FunnelSystem reports no funnel until a reply gives
    /// one.
    /// </summary>
    public int funnel = -1;
    public string id_user = string.Empty;
    public string? clanId;
    public string? clanName;
    public Dictionary<string, string>? clanVisuals;
    public long clanLeaveDate;
    public long clanExpelDate;
    public StringReactiveProperty nick = new(string.Empty);
    public string device = string.Empty;
    public string data = string.Empty;
    public string last_attack_recieved = string.Empty;
    public string shield_until = string.Empty;
    public IntReactiveProperty elo = new();
    public Dictionary<string, SocialNetworkData> social_network_data = new();
    public bool isfirstSessionOfDay;
    public long first_session;
    public string arena_rank = "notRanked";

    /// <summary>
    /// Ignoring null matters on reading: a null cannot be put into a long, so it is skipped and the
    /// present value stays.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public long data_save_time;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string test_ab_current = string.Empty;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string test_ab_current_variant = string.Empty;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string test_ab_data_variant = string.Empty;

    /// <summary>
    /// A null in a reply leaves the value received earlier, and a null here is left out when the
    /// profile is written.
    /// </summary>
    [JsonProperty("af_adset_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? AfAdsetId;

    [JsonProperty("is_retargeting", NullValueHandling = NullValueHandling.Ignore)]
    public string? IsRetargeting;

    [JsonProperty("appsflyer_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? ServerAttributionId;

    [JsonProperty("media_source", NullValueHandling = NullValueHandling.Ignore)]
    public string? MediaSource;

    [JsonProperty("campaign", NullValueHandling = NullValueHandling.Ignore)]
    public string? Campaign;

    [JsonProperty("af_adset", NullValueHandling = NullValueHandling.Ignore)]
    public string? AdSet;

    [JsonProperty("af_channel", NullValueHandling = NullValueHandling.Ignore)]
    public string? AfChannel;

    [JsonProperty("af_ad_type", NullValueHandling = NullValueHandling.Ignore)]
    public string? AfAdType;

    [JsonProperty("advertising_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? AdvertisingId;

    /// <summary>
    /// Tutorial state belongs to the running game: it is neither read from a reply nor written with
    /// the profile.
    /// </summary>
    [JsonIgnore]
    public bool isTutorialRunning;

    [JsonIgnore]
    public string? currentTutorialId;

    /// <summary>Read as a new map and merged: an amount already known is set on its observable, a new name is added, names the reply lacks stay.</summary>
    [JsonProperty("resources", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, IntReactiveProperty> resources
    {
        get => _resources;
        set
        {
            // A null map changes nothing, so it does not clear the amounts; assigning the map to
            // itself has nothing to merge.
            if (value is null || ReferenceEquals(value, _resources))
            {
                return;
            }

            foreach (var (name, amount) in value)
            {
                if (_resources.TryGetValue(name, out var kept))
                {
                    // Sets the value on the kept observable, because replacing the object would
                    // leave subscribers listening to the old one. With gold at 100, a reply of
                    // gold 80 and gems 5 sets gold to 80 and adds gems; a null amount counts as 0.
                    kept.Value = amount?.Value ?? 0;
                }
                else
                {
                    // The reply's own observable becomes the stored one; a null amount gets a new
                    // observable, so lookups by name never yield null from here.
                    _resources[name] = amount ?? new IntReactiveProperty();
                }
            }
        }
    }

    string Cafe.Core.Boot.IKernelPlayer.PlayerId => id_user;

    public string Id
    {
        get => id_user;
        set
        {
            // The profile's identity is its server id; a reply cannot rename it through this alias.
        }
    }

    public string LastAttackRecieved => last_attack_recieved;

    public string ShieldUntil => shield_until;

    public bool IsUserModelLinked => social_network_data.Count > 0;

    /// <summary>
    /// Both parts are needed: "shop" and "b" give "shop/b", while either one empty gives "default".
    /// </summary>
    public string player_tag_1 =>
        string.IsNullOrEmpty(test_ab_current) || string.IsNullOrEmpty(test_ab_current_variant)
            ? "default"
            : test_ab_current + "/" + test_ab_current_variant;
}
