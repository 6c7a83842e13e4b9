/*
 * Builds a JSON body from named parameters, signs it, posts it as a form and hands back the parsed
 * reply. RegisterAsync comes first for calls made as a player, because it stores the session that
 * CallAsync adds to later bodies. Ok wraps CallAsync for the benchmarks: it blocks until the reply
 * arrives and throws unless the result is 1.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Benchmarks;

/// <summary>Posts signed calls to the local server as the game does: "data" and its MD5 with the signing secret as "data2".</summary>
internal sealed class SignedClient : IDisposable
{
    private readonly HttpClient _http = new();
    private readonly Uri _commands;
    private readonly string _signingHash;

    public SignedClient(Uri baseAddress, string entryPoint, string signingHash)
    {
        // The closing slash matters: commands are resolved relative to this address, and without
        // it "User/Register" would replace the last segment instead of following it.
        _commands = new Uri(baseAddress, entryPoint + ".php/");
        _signingHash = signingHash;
    }

    public string Session { get; private set; } = string.Empty;

    public async Task RegisterAsync()
    {
        var reply = await CallAsync("User/Register", ("device", "Benchmark"), ("lang", "EN"), ("country", "PT"), ("IDFA", "idfa"), ("IDFV", "idfv"));
        Session = reply.Value<string>("session") ?? throw new InvalidOperationException("The registration gave no session: " + reply);
    }

    public async Task<JObject> CallAsync(string command, params (string Name, object? Value)[] parameters)
    {
        var data = new JObject();
        // Empty before the first registration; a repeated registration still sends the previous
        // session, then replaces it.
        if (Session.Length > 0)
        {
            data["session"] = Session;
        }

        foreach (var (name, value) in parameters)
        {
            data[name] = value is null ? JValue.CreateNull() : JToken.FromObject(value);
        }

        data["version"] = 1.0f;
        data["protocol_version"] = 2;
        data["os"] = "ANDROID";
        data["time_zone_diff"] = 0;
        var text = data.ToString(Formatting.None);
        // The hash covers the exact text that is posted, so the text must not be formatted again
        // after this.
        var signature = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + _signingHash)));
        using var form = new FormUrlEncodedContent([new("data", text), new("data2", signature)]);
        using var response = await _http.PostAsync(new Uri(_commands, command), form);
        return JObject.Parse(await response.Content.ReadAsStringAsync());
    }

    /// <summary>A call that must succeed; a refusal stops the benchmark rather than timing refusals.</summary>
    public JObject Ok(string command, params (string Name, object? Value)[] parameters)
    {
        var reply = CallAsync(command, parameters).GetAwaiter().GetResult();
        // A reply with no "result" reads as 0 and so counts as a refusal.
        if (reply.Value<int>("result") != 1)
        {
            throw new InvalidOperationException(command + " was refused: " + reply.ToString(Formatting.None));
        }

        return reply;
    }

    public void Dispose() => _http.Dispose();
}
