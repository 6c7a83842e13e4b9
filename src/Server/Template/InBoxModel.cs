using Cafe.Server.Reactive;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>The player's inbox as the server last described it; a reply's message map replaces the old one whole, so deleted messages go.</summary>
public class InBoxModel
{
    public long last_refresh;

    [JsonProperty("messages", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, Message> messages = new();

    [JsonProperty("message_count")]
    public IntReactiveProperty message_count = new();

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;

    public IDisposable SubscribeToClaimed(Action<int> handler) => message_count.Subscribe(handler);
}
