/*
 * Builds, signs and posts the game's form calls and parses the JSON replies. CallAsync turns the
 * parameters into one JSON text with Data, signs that same text with Sign and sends both through
 * PostAsync; the overload with a Player puts the session in front. RegisterAsync yields the Player
 * that LoginAsync and the session calls need.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Support;

/// <summary>
/// Talks to the server as the game does: the call's parameters in order, then "version", "protocol_version",
/// "os" and "time_zone_diff"; "data" is that object's JSON and "data2" the MD5 of it followed by the signing hash.
/// </summary>
internal sealed class GameClient : IDisposable
{
    private readonly HttpClient _http = new();
    private readonly Uri _baseAddress;
    private readonly string _signingHash;

    public GameClient(Uri baseAddress, string signingHash)
    {
        _baseAddress = baseAddress;
        _signingHash = signingHash;
    }

    public float Version { get; init; } = 0.5f;

    public static string Sign(string data, string signingHash) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(data + signingHash)));

    public string Data(IEnumerable<(string Name, object? Value)> parameters)
    {
        var data = new JObject();
        foreach (var (name, value) in parameters)
        {
            // JToken.FromObject throws on null, so a null value is written as an explicit JSON
            // null and its key stays in the call.
            data[name] = value is null ? JValue.CreateNull() : JToken.FromObject(value);
        }

        // Set after the caller's parameters, so a parameter with one of these four names is
        // overwritten.
        data["version"] = Version;
        data["protocol_version"] = 2;
        data["os"] = "ANDROID";
        data["time_zone_diff"] = 0;
        return data.ToString(Formatting.None);
    }

    public Task<JObject> CallAsync(string command, params (string Name, object? Value)[] parameters)
    {
        var data = Data(parameters);
        // The signature is taken from the very string that is sent, since any other spacing or
        // order of the JSON would give a different MD5.
        return PostAsync(command, [new("data", data), new("data2", Sign(data, _signingHash))]);
    }

    public Task<JObject> CallAsync(Player player, string command, params (string Name, object? Value)[] parameters) =>
        CallAsync(command, [("session", player.Session), .. parameters]);

    public async Task<JObject> PostAsync(string command, IEnumerable<KeyValuePair<string, string>> form)
    {
        using var content = new FormUrlEncodedContent(form);
        using var response = await _http.PostAsync(new Uri(_baseAddress, "index.php/" + command), content);
        // The HTTP status is not looked at: an error reply is parsed like a success, and a body
        // that is not a JSON object throws.
        return JObject.Parse(await response.Content.ReadAsStringAsync());
    }

    public Task<HttpResponseMessage> GetAsync(string relative) => _http.GetAsync(new Uri(_baseAddress, relative));

    public async Task<Player> RegisterAsync()
    {
        var reply = await CallAsync("User/Register", ("device", "Test device"), ("lang", "EN"), ("country", "PT"), ("IDFA", "idfa"), ("IDFV", "idfv"));
        Replies.AssertOk(reply);
        return new Player(reply.Value<string>("user_secret")!, reply["player"]!.Value<string>("id_user")!, reply.Value<string>("session")!);
    }

    public async Task<(Player Player, JObject Reply)> LoginAsync(Player player)
    {
        var reply = await CallAsync("User/Login", ("id_user", player.IdUser), ("user_secret", player.Secret), ("lang", "EN"), ("country", "PT"));
        Replies.AssertOk(reply);
        // The record passed in stays unchanged; only the returned copy carries the new session.
        return (player with { Session = reply.Value<string>("session")! }, reply);
    }

    public void Dispose() => _http.Dispose();
}
