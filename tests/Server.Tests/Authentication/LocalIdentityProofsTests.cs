/*
 * Checks the signed proof that ties the local player to the account asking for it. A sign-in
 * system supplies the player, a key kept in the data folder signs the token, and a fixed clock
 * supplies the issue time. The first test loads the key a second time and verifies the signature
 * with its public half, and the second asks for a proof with nobody signed in.
 */
using System.Security.Cryptography;
using System.Text;
using Cafe.Core.Utilities;
using Cafe.Engine.Storage;
using Cafe.Server.Authentication;
using Cafe.Server.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Tests.Authentication;

public sealed class LocalIdentityProofsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "cafe-identity-" + Guid.NewGuid().ToString("N"));
    private readonly EditorAuthenticationSettings _settings = new() { forcedEditorSocialUserId = "local-player-7", forceEditorSocial = true };
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// The test does not create the folder itself, so its existence is checked before deleting.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void The_signed_in_player_gets_a_token_for_its_id_and_the_asking_account_that_only_the_install_key_signed()
    {
        var signIn = new EditorAuthenticationSystem(_settings, new DevicePrefsX(new MemoryKeyValueStore(), new ServerLinkLog()));
        signIn.Authenticate(null, null);
        using var proofs = new LocalIdentityProofs(signIn, LocalIdentityProofs.LoadOrCreateKey(new DataFolder(_folder)), _clock);
        // Loaded after the first call has created the key in the same folder. If a second load
        // made a new key instead, the signature check at the end would fail.
        using var again = LocalIdentityProofs.LoadOrCreateKey(new DataFolder(_folder));

        var proof = proofs.Prove("user-42")!;

        var token = JObject.Parse(proof.Token);
        Assert.Equal(("local-player-7", "Editor"), (proof.PlayerId, proof.Network));
        Assert.Equal("local-player-7", token.Value<string>("playerId"));
        Assert.Equal("Editor", token.Value<string>("network"));
        Assert.Equal("user-42", token.Value<string>("audience"));
        // The fake clock stands still unless advanced, so the issue time can be compared exactly,
        // in Unix seconds.
        Assert.Equal(_clock.GetUtcNow().ToUnixTimeSeconds(), token.Value<long>("issuedAt"));
        using var check = ECDsa.Create();
        check.ImportFromPem(again.PublicKeyPem);
        // The signature covers the exact UTF-8 bytes of the token text, so the verifier must use
        // the string as received; parsing and writing the JSON again could change the bytes. This
        // overload expects the fixed-length r and s form, not DER.
        Assert.True(check.VerifyData(Encoding.UTF8.GetBytes(proof.Token), Convert.FromBase64String(proof.Signature), HashAlgorithmName.SHA256));
    }

    [Fact]
    public void Nobody_signed_in_gets_no_proof()
    {
        var signIn = new EditorAuthenticationSystem(_settings, new DevicePrefsX(new MemoryKeyValueStore(), new ServerLinkLog()));
        using var proofs = new LocalIdentityProofs(signIn, LocalIdentityProofs.LoadOrCreateKey(new DataFolder(_folder)), _clock);

        // Authenticate was not called, so there is no player to vouch for, and the answer is null
        // rather than an exception.
        Assert.Null(proofs.Prove("user-42"));
    }
}
