using Cafe.LocalServer.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Protocol;

/// <summary>Input found by probing the server from outside: each is answered with BadParameters, never a fatal error.</summary>
public sealed class BadInputTests
{
    private const int BadParameters = 11;

    private static Task<JObject> PostSignedAsync(RunningServer server, string command, string data) =>
        server.Client.PostAsync(command, [new("data", data), new("data2", GameClient.Sign(data, TestContent.SigningHash))]);

    [Theory]
    [InlineData("{\"voice\":\"a\",\"version\":0.5 /* a comment */}")]
    [InlineData("{\"voice\":\"a\",\"version\":0.5} // a comment")]
    [InlineData("{'voice':'a','version':0.5}")]
    [InlineData("{\"voice\":\"a\",\"voice\":\"b\",\"version\":0.5}")]
    [InlineData("{\"voice\":\"a\",\"version\":0.5,}")]
    [InlineData("{\"voice\":\"a\",\"version\":NaN}")]
    [InlineData("{\"voice\":\"a\",\"version\":Infinity}")]
    [InlineData("{\"voice\":\"a\",\"version\":1e400}")]
    [InlineData("{\"voice\":\"a\",\"version\":\"0.5\"}")]
    public async Task Request_json_is_read_strictly_and_the_version_must_be_a_finite_number(string data)
    {
        await using var server = await RunningServer.StartAsync();

        var reply = await PostSignedAsync(server, "echo", data);

        Replies.AssertFailure(BadParameters, reply);
        Assert.DoesNotContain("failed", server.Log.All, StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_same_request_written_strictly_is_answered()
    {
        await using var server = await RunningServer.StartAsync();

        Replies.AssertOk(await PostSignedAsync(server, "echo", "{\"voice\":\"a\",\"version\":0.5}"));
    }

    [Theory]
    [InlineData("18446744073709551616")]
    [InlineData("-99999999999999999999999")]
    [InlineData("9223372036854775808")]
    [InlineData("1.5")]
    public async Task An_integer_out_of_range_is_refused_with_BadParameters(string dataTime)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var data = "{\"session\":\"" + player.Session + "\",\"data_time\":" + dataTime + ",\"data_name\":\"Save\",\"body\":\"x\",\"version\":0.5}";

        Replies.AssertFailure(BadParameters, await PostSignedAsync(server, "Save/SaveData", data));
        Assert.DoesNotContain("the server failed", server.Log.All, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_form_with_too_many_fields_is_refused_with_BadParameters()
    {
        await using var server = await RunningServer.StartAsync();
        var data = server.Client.Data([("voice", "a")]);
        var form = new List<KeyValuePair<string, string>> { new("data", data), new("data2", GameClient.Sign(data, TestContent.SigningHash)) };
        form.AddRange(Enumerable.Range(0, 2000).Select(i => new KeyValuePair<string, string>("f" + i, "x")));

        Replies.AssertFailure(BadParameters, await server.Client.PostAsync("echo", form));
        Assert.DoesNotContain("the server failed", server.Log.All, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_form_value_over_the_limit_is_refused_with_BadParameters()
    {
        await using var server = await RunningServer.StartAsync();
        // Each "+" travels as three bytes, so this is over the limit that a whole save, encoded, still fits in.
        var data = server.Client.Data([("voice", new string('+', 17 * 1024 * 1024 + (512 * 1024)))]);

        Replies.AssertFailure(BadParameters, await PostSignedAsync(server, "Save/SaveData", data));
        Assert.DoesNotContain("the server failed", server.Log.All, StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_largest_save_the_server_keeps_gets_through_the_form_and_comes_back()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // Base64 of a compressed save, at the server's limit: its "+" and "/" are percent-encoded on the way.
        var body = Convert.ToBase64String(Enumerable.Range(0, (16 * 1024 * 1024 / 4) * 3).Select(i => (byte)(i * 7919 >> 3)).ToArray());
        Assert.Equal(16 * 1024 * 1024, body.Length);

        var saved = await server.Client.CallAsync(player, "Save/SaveData", ("data_time", 5), ("data_name", "Save"), ("body", body));
        Assert.True(saved.Value<int>("result") == 1, server.Log.All);
        var loaded = await server.Client.CallAsync(player, "Save/LoadData", ("data_name", "Save"));

        Assert.Equal(body, loaded.Value<string>("body"));
        Replies.AssertFailure(BadParameters, await server.Client.CallAsync(player, "Save/SaveData", ("data_time", 6), ("data_name", "Save"), ("body", body + "AAAA")));
    }
}
