using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Profile;

public sealed class ProfileTests
{
    [Fact]
    public async Task A_nick_is_set_and_kept_across_logins()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "User/UpdateNick", ("nick", "  Barista Ann "));
        var (_, login) = await server.Client.LoginAsync(player);

        Replies.AssertOk(reply);
        Assert.Equal("Barista Ann", reply["player"]!.Value<string>("nick"));
        Assert.Equal("Barista Ann", login["player"]!.Value<string>("nick"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("a name far too long for anyone")]
    [InlineData("tab\there")]
    public async Task An_invalid_nick_is_refused_with_UsedOrInvalidNick(string nick)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(900, await server.Client.CallAsync(player, "User/UpdateNick", ("nick", nick)));
    }

    [Fact]
    public async Task A_nick_another_player_uses_is_refused_whatever_its_case_but_a_player_may_keep_their_own()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(ann, "User/UpdateNick", ("nick", "Ann")));

        Replies.AssertFailure(900, await server.Client.CallAsync(bob, "User/UpdateNick", ("nick", "ANN")));
        Replies.AssertOk(await server.Client.CallAsync(ann, "User/UpdateNick", ("nick", "ann")));
    }

    [Fact]
    public async Task An_avatar_is_changed()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "User/ChangeAvatar", ("avatar", "avatar_03"));

        Replies.AssertOk(reply);
        Assert.Equal("avatar_03", reply["player"]!.Value<string>("avatar"));
    }

    [Fact]
    public async Task Progress_set_is_in_the_reply_and_in_every_later_login()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "Progress/Set", ("chapter", "tutorial_intro"), ("current_level", 3));
        Replies.AssertOk(await server.Client.CallAsync(player, "Progress/Set", ("chapter", "tutorial_intro"), ("current_level", 100000)));
        var (_, login) = await server.Client.LoginAsync(player);

        Assert.Equal(3, reply["dynamicData"]!["progress"]!["tutorial_intro"]!.Value<int>("currentLevel"));
        var kept = login["dynamicData"]!["progress"]!["tutorial_intro"]!;
        Assert.Equal("tutorial_intro", kept.Value<string>("id"));
        Assert.Equal(100000, kept.Value<int>("currentLevel"));
    }

    [Fact]
    public async Task Progress_of_one_player_is_not_seen_by_another()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();

        Replies.AssertOk(await server.Client.CallAsync(ann, "Progress/Set", ("chapter", "tutorial_intro"), ("current_level", 1)));
        var (_, login) = await server.Client.LoginAsync(bob);

        Assert.Null(login["dynamicData"]!["progress"]!["tutorial_intro"]);
    }

    [Fact]
    public async Task Progress_with_a_level_that_is_not_a_number_is_refused_with_BadParameters()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(11, await server.Client.CallAsync(player, "Progress/Set", ("chapter", "tutorial_intro"), ("current_level", "three")));
    }

    [Fact]
    public async Task Attribution_keeps_the_install_id_in_the_profile()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "User/ResolveAttribution", ("appsflyer_id", "install-7"), ("resolve_test_ab", 1));

        Replies.AssertOk(reply);
        Assert.Equal("install-7", reply["player"]!.Value<string>("appsflyer_id"));
        Assert.NotNull(reply["dynamicData"]);
    }

    [Fact]
    public async Task The_tracking_request_answers_from_the_settings_without_a_session()
    {
        await using var server = await RunningServer.StartAsync();

        var reply = await server.Client.CallAsync("Config/AdvertisingTrackingRequest");

        Replies.AssertOk(reply);
        Assert.True(reply.Value<bool>("is_enabled"));
        Assert.False(reply.Value<bool>("show_previous"));
    }

    [Fact]
    public async Task The_geo_lookup_answers_the_configured_country()
    {
        await using var server = await RunningServer.StartAsync();

        using var response = await server.Client.GetAsync("geo/json.gp");
        var geo = Newtonsoft.Json.Linq.JObject.Parse(await response.Content.ReadAsStringAsync());

        Assert.Equal(new Uri(server.Server.BaseAddress, "geo/"), server.Server.GeoAddress);
        Assert.Equal("PT", geo.Value<string>("geoplugin_countryCode"));
        Assert.Equal("EU", geo.Value<string>("geoplugin_continentCode"));
    }
}
