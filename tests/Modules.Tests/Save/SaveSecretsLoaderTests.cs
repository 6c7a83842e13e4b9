/*
 * Checks that SaveSecretsLoader.Load takes the pass phrase and salt from the settings file under a
 * content root, unless the lookup it is given returns values. The lookup is a function, so the
 * tests leave the real process environment alone.
 */
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

public class SaveSecretsLoaderTests
{
    private static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void The_content_settings_give_a_pass_phrase_and_a_nine_byte_salt()
    {
        // A lookup that returns null for each name leaves the file as the source of both values.
        var secrets = SaveSecretsLoader.Load(ContentRoot, _ => null);
        Assert.Equal(20, secrets.PassPhrase.Length);
        Assert.Equal(9, secrets.Salt.Length);
    }

    [Fact]
    public void Environment_variables_override_the_file()
    {
        var environment = new Dictionary<string, string>
        {
            [SaveSecretsLoader.PASSPHRASE_VARIABLE] = "FromTheEnvironment01",
            [SaveSecretsLoader.SALT_VARIABLE] = "envsaltss",
        };

        var secrets = SaveSecretsLoader.Load(ContentRoot, name => environment.GetValueOrDefault(name));

        Assert.Equal("FromTheEnvironment01", secrets.PassPhrase);
        Assert.Equal("envsaltss"u8.ToArray(), secrets.Salt);
    }

    [Fact]
    public void A_missing_settings_file_names_the_file()
    {
        var error = Assert.Throws<InvalidDataException>(() => SaveSecretsLoader.Load("/nonexistent-root", _ => null));
        Assert.Contains("save.json", error.Message, StringComparison.Ordinal);
    }
}
