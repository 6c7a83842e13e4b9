/*
 * Holds suggested friends and a reactive count; the count is stored separately, so changing the
 * dictionary does not update it.
 */
using Cafe.Server.Reactive;
using Newtonsoft.Json;

namespace Cafe.Server.Friends;

public class SuggestedFriendsModel
{
    public Dictionary<string, Friend> friends = new();
    public long last_refresh;

    [JsonProperty("friendsCount")]
    public IntReactiveProperty friendsCountProperty = new();

    /// <summary>
    /// Left out of the JSON because friendsCountProperty already takes that name.
    /// </summary>
    [JsonIgnore]
    public int friendsCount
    {
        get => friendsCountProperty.Value;
        set => friendsCountProperty.Value = value;
    }
}
