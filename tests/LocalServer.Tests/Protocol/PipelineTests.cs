using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Protocol;

/// <summary>What every request goes through before its command runs: form, signature, version, command and session.</summary>
public sealed class PipelineTests
{
    [Fact]
    public async Task A_signed_echo_answers_its_voice()
    {
        await using var server = await RunningServer.StartAsync();

        var reply = await server.Client.CallAsync("echo", ("voice", "hello"));

        Replies.AssertOk(reply);
        Assert.Equal("hello", reply.Value<string>("message"));
    }

    [Fact]
    public async Task A_request_signed_with_another_hash_is_refused_with_BadSign()
    {
        await using var server = await RunningServer.StartAsync();
        using var forger = new GameClient(server.Server.BaseAddress, "not-the-hash");

        var reply = await forger.CallAsync("echo", ("voice", "hello"));

        Replies.AssertFailure(10, reply);
        Assert.Null(reply["message"]);
    }

    [Fact]
    public async Task Data_changed_after_signing_is_refused_with_BadSign()
    {
        await using var server = await RunningServer.StartAsync();
        var data = server.Client.Data([("voice", "hello")]);
        var signature = GameClient.Sign(data, TestContent.SigningHash);

        var reply = await server.Client.PostAsync("echo", [new("data", data.Replace("hello", "howdy")), new("data2", signature)]);

        Replies.AssertFailure(10, reply);
    }

    [Fact]
    public async Task A_form_without_data2_is_refused_with_BadSign_and_one_without_data_with_BadParameters()
    {
        await using var server = await RunningServer.StartAsync();

        Replies.AssertFailure(10, await server.Client.PostAsync("echo", [new("data", server.Client.Data([]))]));
        Replies.AssertFailure(11, await server.Client.PostAsync("echo", [new("data2", "0123")]));
    }

    [Theory]
    [InlineData("[1,2]")]
    [InlineData("not json")]
    [InlineData("{\"voice\":\"a\"} {}")]
    [InlineData("{\"voice\":\"a\",\"protocol_version\":2}")]
    public async Task Correctly_signed_data_that_is_not_one_object_with_a_version_is_refused_with_BadParameters(string data)
    {
        await using var server = await RunningServer.StartAsync();

        var reply = await server.Client.PostAsync("echo", [new("data", data), new("data2", GameClient.Sign(data, TestContent.SigningHash))]);

        Replies.AssertFailure(11, reply);
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1.2f, true)]
    public async Task A_client_below_the_required_version_is_told_to_update(float version, bool accepted)
    {
        await using var server = await RunningServer.StartAsync(new TestContent { RequiredVersion = 0.5f });
        using var client = new GameClient(server.Server.BaseAddress, TestContent.SigningHash) { Version = version };

        var reply = await client.CallAsync("echo", ("voice", "v"));

        if (accepted)
        {
            Replies.AssertOk(reply);
        }
        else
        {
            Replies.AssertFailure(12, reply);
        }
    }

    [Fact]
    public async Task An_outdated_client_cannot_register_either()
    {
        await using var server = await RunningServer.StartAsync(new TestContent { RequiredVersion = 2f });

        var reply = await server.Client.CallAsync("User/Register", ("device", "d"));

        Replies.AssertFailure(12, reply);
        Assert.Null(reply["session"]);
    }

    [Theory]
    [InlineData("Nothing/Here")]
    [InlineData("user/login")]
    [InlineData("")]
    public async Task An_unknown_command_is_answered_with_a_failure_code(string command)
    {
        await using var server = await RunningServer.StartAsync();

        var reply = await server.Client.CallAsync(command, ("voice", "x"));

        Replies.AssertFailure(-1, reply);
    }

    [Fact]
    public async Task A_post_that_is_not_a_form_is_refused_with_BadParameters()
    {
        await using var server = await RunningServer.StartAsync();
        using var http = new HttpClient();
        using var body = new StringContent("{\"voice\":\"x\"}", System.Text.Encoding.UTF8, "application/json");

        using var response = await http.PostAsync(new Uri(server.Server.BaseAddress, "index.php/echo"), body);

        Replies.AssertFailure(11, Newtonsoft.Json.Linq.JObject.Parse(await response.Content.ReadAsStringAsync()));
    }

    [Fact]
    public async Task A_call_that_needs_a_session_without_one_gets_ResultSessionNotFound()
    {
        await using var server = await RunningServer.StartAsync();

        Replies.AssertFailure(100, await server.Client.CallAsync("GameData/Refresh"));
        Replies.AssertFailure(100, await server.Client.CallAsync("Progress/Set", ("session", ""), ("chapter", "c"), ("current_level", 1)));
        Replies.AssertFailure(100, await server.Client.CallAsync("Progress/Set", ("session", "0123456789abcdef"), ("chapter", "c"), ("current_level", 1)));
    }

    [Fact]
    public async Task A_session_replaced_by_a_later_login_gets_ResultSessionAnotherDevice_and_the_new_one_works()
    {
        await using var server = await RunningServer.StartAsync();
        var first = await server.Client.RegisterAsync();
        var (second, _) = await server.Client.LoginAsync(first);

        Replies.AssertFailure(101, await server.Client.CallAsync(first, "GameData/Refresh"));
        Replies.AssertOk(await server.Client.CallAsync(second, "GameData/Refresh"));
    }

    [Fact]
    public async Task A_login_of_one_player_leaves_the_sessions_of_others_alone()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();

        await server.Client.LoginAsync(bob);

        Replies.AssertOk(await server.Client.CallAsync(ann, "GameData/Refresh"));
    }
}
