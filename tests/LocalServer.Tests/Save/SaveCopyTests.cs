/*
 * Exercises the server's store of save copies through Save/SaveData and Save/LoadData on a running
 * server. A copy is kept per player and data name, and data_time decides whether an incoming one
 * replaces it: equal or later wins, earlier is refused. Each test starts its own server, saves one
 * or more copies and, where it matters, loads the kept one back to see which body and time
 * survived.
 */
using Cafe.LocalServer.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Save;

public sealed class SaveCopyTests
{
    [Fact]
    public async Task A_saved_copy_is_loaded_back_with_its_time_and_replaced_by_the_next()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertOk(await server.Client.CallAsync(player, "Save/SaveData", ("data_time", 1000), ("data_name", "Save"), ("body", "first")));
        var saved = await server.Client.CallAsync(player, "Save/SaveData", ("data_time", 1200), ("data_name", "Save"), ("body", "second"));
        var loaded = await server.Client.CallAsync(player, "Save/LoadData", ("data_name", "Save"));

        Assert.Equal(1200, saved.Value<int>("data_save_time"));
        Replies.AssertOk(loaded);
        Assert.Equal("second", loaded.Value<string>("body"));
        Assert.Equal(1200, loaded.Value<int>("data_save_time"));
    }

    /// <summary>
    /// The kept time is 10. The 9 matters beside the 1 because as text "9" sorts after "10", so a
    /// comparison of strings would let it through.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public async Task An_older_copy_is_refused_and_the_later_one_kept(int olderTime)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(player, "Save/SaveData", ("data_time", 10), ("data_name", "Save"), ("body", "newer")));

        var late = await server.Client.CallAsync(player, "Save/SaveData", ("data_time", olderTime), ("data_name", "Save"), ("body", "older"));
        var loaded = await server.Client.CallAsync(player, "Save/LoadData", ("data_name", "Save"));

        Replies.AssertFailure(Cafe.Rules.Codes.ErrorCodes.SaveDataOutdated, late);
        Assert.Equal("newer", loaded.Value<string>("body"));
        Assert.Equal(10, loaded.Value<int>("data_save_time"));
    }

    [Fact]
    public async Task Copy_times_past_2038_are_kept_whole_and_still_ordered()
    {
        // The L makes the sum a long, 2147484647; in int arithmetic the constant would overflow
        // and not compile.
        const long Past2038 = int.MaxValue + 1000L;
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(player, "Save/SaveData", ("data_time", int.MaxValue - 5L), ("data_name", "Save"), ("body", "before")));

        var saved = await server.Client.CallAsync(player, "Save/SaveData", ("data_time", Past2038), ("data_name", "Save"), ("body", "after"));
        // 2147483646 lies above the first copy's 2147483642 and below the kept 2147484647. Had the
        // kept time wrapped to a negative 32-bit number, this copy would count as newer and be
        // accepted.
        var late = await server.Client.CallAsync(player, "Save/SaveData", ("data_time", int.MaxValue - 1L), ("data_name", "Save"), ("body", "late"));
        var loaded = await server.Client.CallAsync(player, "Save/LoadData", ("data_name", "Save"));

        Assert.Equal(Past2038, saved.Value<long>("data_save_time"));
        Replies.AssertFailure(Cafe.Rules.Codes.ErrorCodes.SaveDataOutdated, late);
        Assert.Equal("after", loaded.Value<string>("body"));
        Assert.Equal(Past2038, loaded.Value<long>("data_save_time"));
    }

    [Fact]
    public async Task A_copy_of_the_same_time_replaces_the_kept_one()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        await server.Client.CallAsync(player, "Save/SaveData", ("data_time", 10), ("data_name", "Save"), ("body", "first"));

        // Refusal needs a strictly earlier time, so sending the same time again still overwrites
        // the body.
        Replies.AssertOk(await server.Client.CallAsync(player, "Save/SaveData", ("data_time", 10), ("data_name", "Save"), ("body", "again")));

        Assert.Equal("again", (await server.Client.CallAsync(player, "Save/LoadData", ("data_name", "Save"))).Value<string>("body"));
    }

    [Fact]
    public async Task Copies_belong_to_their_player_and_their_data_name()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();
        await server.Client.CallAsync(ann, "Save/SaveData", ("data_time", 10), ("data_name", "Save"), ("body", "ann's"));

        // The same name under another player, then another name under the same player: the two
        // parts of the key are tested one at a time, and both loads give 400.
        Replies.AssertFailure(400, await server.Client.CallAsync(bob, "Save/LoadData", ("data_name", "Save")));
        Replies.AssertFailure(400, await server.Client.CallAsync(ann, "Save/LoadData", ("data_name", "Other")));
    }

    /// <summary>
    /// Each row breaks one field and leaves the other valid: an empty name with time 10, then time
    /// -1 with a good name. Both give code 11.
    /// </summary>
    [Theory]
    [InlineData("", 10)]
    [InlineData("Save", -1)]
    public async Task A_bad_data_name_or_time_is_refused(string dataName, int dataTime)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(11, await server.Client.CallAsync(player, "Save/SaveData", ("data_time", dataTime), ("data_name", dataName), ("body", "x")));
    }

    [Fact]
    public async Task Saving_needs_a_session()
    {
        await using var server = await RunningServer.StartAsync();

        // This overload takes no player, so the call goes out without a session.
        var reply = await server.Client.CallAsync("Save/SaveData", ("data_time", 10), ("data_name", "Save"), ("body", "x"));

        Assert.NotEqual(1, reply.Value<int>("result"));
    }

    [Fact]
    public async Task A_large_body_round_trips_unchanged()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        // 300,000 bytes become 400,000 Base64 characters without padding. Multiplying by 31 and
        // keeping the low 8 bits runs through all 256 byte values, so the whole Base64 alphabet
        // occurs, including the + and / that a careless encoding would damage.
        var body = Convert.ToBase64String(Enumerable.Range(0, 300_000).Select(i => (byte)(i * 31)).ToArray());

        await server.Client.CallAsync(player, "Save/SaveData", ("data_time", 5), ("data_name", "Save"), ("body", body));
        var loaded = await server.Client.CallAsync(player, "Save/LoadData", ("data_name", "Save"));

        Assert.Equal(body, loaded.Value<string>("body"));
        // The body must come back as a plain JSON value, not parsed into an object or array.
        Assert.IsType<JValue>(loaded["body"]);
    }
}
