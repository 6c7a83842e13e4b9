using Cafe.Server.Reactive;
using Newtonsoft.Json;

namespace Cafe.Server.Friends;

/// <summary>A friends list by nick; nothing in the server link fills or reads it.</summary>
public class FriendModel
{
    public Dictionary<string, Friend> friends = new();
    public long last_refresh;

    [JsonProperty("friendsCount")]
    public IntReactiveProperty friendsCountProperty = new();

    [JsonIgnore]
    public int friendsCount
    {
        get => friendsCountProperty.Value;
        set => friendsCountProperty.Value = value;
    }

    public Friend? GetFriendByNick(string nick) => friends.GetValueOrDefault(nick);
}
