/*
 * Checks that a saved copy can be fetched by plain GET at an address derived from the player's id,
 * and that nearby addresses give 404. StartWithCopyAsync starts a server with two players, of whom
 * just the owner has a copy, and leaves it to the test to dispose the server. Address takes the id
 * for the folders and the id for the file separately, so that a test can mismatch them.
 */
using System.Net;
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Save;

/// <summary>The file-store copy at the address the game builds: files/ + entry point + /user_data/ + prefixes + id + name.</summary>
public sealed class SaveFileStoreTests
{
    private const string EntryPoint = "index";
    private const string Body = "80pJzU1KLkktqs5PyklVslJQMjQwMDBQqgUA";

    /// <summary>
    /// Drops as many characters as EntryPoint has from the front of the id, then uses the first
    /// one, two, three and four of the rest as folders: "index12345" leads to
    /// files/index/user_data/1/12/123/1234/index12345/Save. An id shorter than nine characters
    /// would make the slices throw.
    /// </summary>
    private static string Address(string prefixesFrom, string idUser, string dataName)
    {
        var rest = prefixesFrom[EntryPoint.Length..];
        return $"files/{EntryPoint}/user_data/{rest[..1]}/{rest[..2]}/{rest[..3]}/{rest[..4]}/{idUser}/{dataName}";
    }

    private static async Task<(RunningServer Server, Player Owner, Player Other)> StartWithCopyAsync()
    {
        var server = await RunningServer.StartAsync();
        var owner = await server.Client.RegisterAsync();
        var other = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(owner, "Save/SaveData", ("data_time", "100"), ("data_name", "Save"), ("body", Body)));
        return (server, owner, other);
    }

    [Fact]
    public async Task The_owners_address_serves_the_body_as_it_was_sent_and_follows_the_newest_copy()
    {
        var (server, owner, _) = await StartWithCopyAsync();
        // This declares a real variable named _, whose disposal stops the server when the test
        // ends.
        await using var _ = server;

        using var first = await server.Client.GetAsync(Address(owner.IdUser, owner.IdUser, "Save"));
        Assert.Equal(HttpStatusCode.OK, first.StatusCode);
        Assert.Equal(Body, await first.Content.ReadAsStringAsync());

        Replies.AssertOk(await server.Client.CallAsync(owner, "Save/SaveData", ("data_time", "200"), ("data_name", "Save"), ("body", "newer")));
        // The address holds no time or version, so the same one now serves the later copy.
        using var second = await server.Client.GetAsync(Address(owner.IdUser, owner.IdUser, "Save"));
        Assert.Equal("newer", await second.Content.ReadAsStringAsync());
    }

    public enum OtherAddress
    {
        OtherPlayersOwnAddress,
        OtherPlayersIdUnderOwnersFolders,
        OwnersIdUnderOtherFolders,
        UnknownDataName,
        EscapedTraversalInDataName,
        DataNameWithDot,
        DatabaseFileName,
    }

    [Theory]
    [InlineData(OtherAddress.OtherPlayersOwnAddress)]
    [InlineData(OtherAddress.OtherPlayersIdUnderOwnersFolders)]
    [InlineData(OtherAddress.OwnersIdUnderOtherFolders)]
    [InlineData(OtherAddress.UnknownDataName)]
    [InlineData(OtherAddress.EscapedTraversalInDataName)]
    [InlineData(OtherAddress.DataNameWithDot)]
    [InlineData(OtherAddress.DatabaseFileName)]
    public async Task Any_other_address_is_not_found(OtherAddress path)
    {
        var (server, owner, other) = await StartWithCopyAsync();
        await using var _ = server;
        // The first arm is well formed, but its player has saved nothing; the next two mix the ids
        // of folders and file. In the traversal arm %2F keeps the slashes inside a single segment
        // until it is decoded, when the name would climb out of the folders. The last arm serves
        // DatabaseFileName.
        var relative = path switch
        {
            OtherAddress.OtherPlayersOwnAddress => Address(other.IdUser, other.IdUser, "Save"),
            OtherAddress.OtherPlayersIdUnderOwnersFolders => Address(owner.IdUser, other.IdUser, "Save"),
            OtherAddress.OwnersIdUnderOtherFolders => Address(other.IdUser, owner.IdUser, "Save"),
            OtherAddress.UnknownDataName => Address(owner.IdUser, owner.IdUser, "Other"),
            OtherAddress.EscapedTraversalInDataName => Address(owner.IdUser, owner.IdUser, "..%2F..%2F..%2Fdata%2Flocalserver.db"),
            OtherAddress.DataNameWithDot => Address(owner.IdUser, owner.IdUser, "Save.json"),
            _ => $"files/{EntryPoint}/user_data/localserver.db",
        };

        using var response = await server.Client.GetAsync(relative);

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }

    [Fact]
    public async Task The_file_store_answers_get_only()
    {
        var (server, owner, _) = await StartWithCopyAsync();
        await using var _ = server;
        using var http = new HttpClient();
        using var content = new StringContent("x");

        // GET serves this very address, so the method is the only difference. A bare HttpClient
        // needs the full URI, hence the join with BaseAddress.
        using var response = await http.PostAsync(new Uri(server.Server.BaseAddress, Address(owner.IdUser, owner.IdUser, "Save")), content);

        Assert.NotEqual(HttpStatusCode.OK, response.StatusCode);
        Assert.True((int)response.StatusCode >= 400);
    }
}
