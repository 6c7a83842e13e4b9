/*
 * Sends a signed CallEcho to a local server, once with the matching hash and once with a wrong
 * one. One of two callbacks fills the outcome text, which is what the frame loop waits for before
 * the results are checked.
 */
using Cafe.Server.Calls;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Networking;

/// <summary>The call engine against the real local server over loopback.</summary>
public class LocalServerCallTests
{
    [Fact]
    public async System.Threading.Tasks.Task An_echo_is_signed_accepted_and_answered()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var link = server.Link();
        var call = link.Create<CallEcho>();
        call.voice = "hello there";
        var outcome = "";
        call.Call(_ => outcome = "ok", c => outcome = "fail " + c.errorCode);

        link.RunUntil(() => outcome.Length > 0, realNetwork: true);

        Assert.Equal("ok", outcome);
        Assert.Equal(1, call.result);
    }

    [Fact]
    public async System.Threading.Tasks.Task A_wrong_signing_hash_is_refused_as_a_bad_sign()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var link = server.Link();
        link.Configuration.ServerSettings.signingHash = "not-the-servers-hash";
        // A deciphered secret is kept after its first use, so it is cleared to make the next call
        // sign with the hash just set.
        link.Configuration.ServerSettings.ClearDecipheredSecret();
        var call = link.Create<CallEcho>();
        var outcome = "";
        call.Call(_ => outcome = "ok", c => outcome = "fail");

        link.RunUntil(() => outcome.Length > 0, realNetwork: true);

        Assert.Equal("fail", outcome);
        // The code tells a refused signature from other failures, which would also end in "fail".
        Assert.Equal(10, call.errorCode);
    }
}
