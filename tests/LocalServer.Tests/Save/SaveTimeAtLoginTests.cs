/*
 * Verifies the data_save_time that register and login replies carry in their player object: 0
 * without a copy, otherwise the newest time among the player's own copies. The tests save through
 * Save/SaveData and then log in again to read the value.
 */
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Save;

public sealed class SaveTimeAtLoginTests
{
    [Fact]
    public async Task A_new_player_has_no_server_save_time()
    {
        await using var server = await RunningServer.StartAsync();

        var reply = await server.Client.CallAsync("User/Register", ("device", "Test device"));

        Replies.AssertOk(reply);
        Assert.Equal(0, reply["player"]!.Value<int>("data_save_time"));
    }

    [Fact]
    public async Task The_next_login_carries_the_time_of_the_newest_copy()
    {
        await using var server = await RunningServer.StartAsync();
        var registered = await server.Client.RegisterAsync();
        // A login before any save gives the baseline of 0, and the player it returns is the one
        // used for the saves.
        var (player, before) = await server.Client.LoginAsync(registered);
        Replies.AssertOk(await server.Client.CallAsync(player, "Save/SaveData", ("data_time", "1000"), ("data_name", "Save"), ("body", "a")));
        Replies.AssertOk(await server.Client.CallAsync(player, "Save/SaveData", ("data_time", "1500"), ("data_name", "Save"), ("body", "b")));
        // Saved last, but with an earlier time than 1500 and under another name: the login must
        // give the maximum over the names, not the time of the last save.
        Replies.AssertOk(await server.Client.CallAsync(player, "Save/SaveData", ("data_time", "1200"), ("data_name", "Other"), ("body", "c")));

        var (_, after) = await server.Client.LoginAsync(player);

        Assert.Equal(0, before["player"]!.Value<int>("data_save_time"));
        Assert.Equal(1500, after["player"]!.Value<int>("data_save_time"));
    }

    [Fact]
    public async Task A_player_sees_only_the_time_of_its_own_copies()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(ann, "Save/SaveData", ("data_time", "777"), ("data_name", "Save"), ("body", "a")));

        var (_, annLogin) = await server.Client.LoginAsync(ann);
        // Bob logs in after Ann's save and still gets 0, so the time is looked up per player.
        var (_, bobLogin) = await server.Client.LoginAsync(bob);

        Assert.Equal(777, annLogin["player"]!.Value<int>("data_save_time"));
        Assert.Equal(0, bobLogin["player"]!.Value<int>("data_save_time"));
    }
}
