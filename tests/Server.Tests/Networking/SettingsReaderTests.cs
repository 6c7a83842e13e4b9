/*
 * Reads server settings from a content folder and checks which source decides each value.
 * TestContent provides a folder with a shared and a client file, either of which a test can
 * replace, and the reader takes a lookup function in place of the real environment. A lookup
 * returning null therefore means no override, whatever the machine running the tests has set.
 */
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Networking;

public class SettingsReaderTests
{
    [Fact]
    public void The_shared_file_gives_the_entry_point_file_store_and_signing_hash()
    {
        using var content = new TestContent();
        var configuration = new ServerLinkSettingsReader(_ => null).Read(content.Root, new Uri("http://127.0.0.1:5100"));

        // Both addresses are built on the one passed to Read, which has no final slash here, so
        // the reader has to supply it.
        Assert.Equal("http://127.0.0.1:5100/index.php/", configuration.ServerSettings.ServerAddress);
        Assert.Equal("http://127.0.0.1:5100/files/", configuration.ServerSettings.S3BucketURL);
        Assert.Equal(TestContent.SigningHash, configuration.ServerSettings.Secret);
        Assert.Equal("local-test-player", configuration.Authentication.forcedEditorSocialUserId);
    }

    [Fact]
    public void The_environment_overrides_the_signing_hash()
    {
        using var content = new TestContent();
        // The lookup answers for this single name, so a reader asking for another one would get
        // null and fall back to the file's hash.
        var configuration = new ServerLinkSettingsReader(name => name == "CAFE_SIGNING_HASH" ? "from-the-environment" : null)
            .Read(content.Root, new Uri("http://127.0.0.1:5100"));
        Assert.Equal("from-the-environment", configuration.ServerSettings.Secret);
    }

    [Fact]
    public void An_enciphered_secret_in_the_client_file_is_deciphered()
    {
        const string phrase = "Abcdefghij0123456789";
        // Puts the enciphered hash and its pass phrase in front of the default client members,
        // leaving the shared file as it is. The deciphered value must then win over the shared
        // signing hash.
        var client = TestContent.DefaultClient.Replace("{", "{\"serverHash\":\"" + StringCipher.Encrypt("deciphered-secret", phrase) + "\",\"serverHashPassPhrase\":\"" + phrase + "\",", StringComparison.Ordinal);
        using var content = new TestContent(clientSettings: client);
        var configuration = new ServerLinkSettingsReader(_ => null).Read(content.Root, new Uri("http://127.0.0.1:5100"));
        Assert.Equal("deciphered-secret", configuration.ServerSettings.Secret);
    }

    /// <summary>
    /// The cases are a missing key, a file store path that climbs out with "..", and text that is
    /// not JSON. The second argument is what the message must mention.
    /// </summary>
    [Theory]
    [InlineData("{\"entryPoint\":\"index\",\"fileStorePath\":\"files/\",\"geoPath\":\"geo/\"}", "signingHash")]
    [InlineData("{\"signingHash\":\"x\",\"entryPoint\":\"index\",\"fileStorePath\":\"../files/\",\"geoPath\":\"geo/\"}", "fileStorePath")]
    [InlineData("not json", "not a JSON object")]
    public void A_broken_shared_file_is_refused_with_the_key_named(string shared, string named)
    {
        using var content = new TestContent(sharedSettings: shared);
        var error = Assert.Throws<InvalidDataException>(() => new ServerLinkSettingsReader(_ => null).Read(content.Root, new Uri("http://127.0.0.1:5100")));
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void A_remote_server_without_https_is_refused()
    {
        using var content = new TestContent();
        // The refusal is an ArgumentException, unlike the InvalidDataException for a broken file,
        // since the fault lies in the address passed in.
        Assert.Throws<ArgumentException>(() => new ServerLinkSettingsReader(_ => null).Read(content.Root, new Uri("http://game.example.org/")));
    }

    [Fact]
    public void The_content_set_reads_with_the_shared_server_settings() =>
        Assert.NotEmpty(new ServerLinkSettingsReader(_ => null).Read(LocalServerFixture.ContentRoot, new Uri("http://127.0.0.1:5100")).ServerSettings.Secret);
}
