/*
 * Checks typed lookups of global settings by key, and what is returned and logged when a key is
 * missing. All tests read the same four rows, each with a value in just one typed member. A
 * missing key is logged as an error, with different wording depending on whether the caller gave a
 * default, whereas reading the wrong member of an existing row logs nothing.
 */
using Cafe.Core.Globals;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Globals;

public class GlobalsSystemTests
{
    private readonly RecordingLog _log = new();
    private readonly GlobalsSystem _globals;

    public GlobalsSystemTests()
    {
        // Each row leaves its other members at their type's default, which the test of mismatched
        // types relies on.
        var table = new Dictionary<string, GlobalStaticModel>
        {
            ["CLIENT_PER_MINUTE"] = new() { id = "CLIENT_PER_MINUTE", intValue = 6 },
            ["TIP_PERCENTAGE"] = new() { id = "TIP_PERCENTAGE", floatValue = 0.15f },
            ["WELCOME_NAME"] = new() { id = "WELCOME_NAME", stringValue = "Cafe" },
            ["PARKING_ENABLED"] = new() { id = "PARKING_ENABLED", boolValue = true },
        };
        _globals = new GlobalsSystem(new GlobalsStaticProvider(table), _log);
    }

    [Fact]
    public void Present_keys_give_the_member_of_their_type()
    {
        Assert.Equal(6, _globals.GetInt("CLIENT_PER_MINUTE"));
        // The caller's default of 99 is ignored because the key exists.
        Assert.Equal(6, _globals.GetInt("CLIENT_PER_MINUTE", 99));
        Assert.Equal(0.15f, _globals.GetFloat("TIP_PERCENTAGE"));
        Assert.Equal(0.15f, _globals.GetFloat("TIP_PERCENTAGE", 1f));
        Assert.Equal("Cafe", _globals.GetString("WELCOME_NAME"));
        Assert.True(_globals.GetBool("PARKING_ENABLED"));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_key_set_in_another_member_gives_that_types_default_without_conversion()
    {
        Assert.Equal(0, _globals.GetInt("TIP_PERCENTAGE"));
        // The row exists but its floatValue was never set, so the result is 0 and not the 3 passed
        // in. The caller's default covers missing keys only.
        Assert.Equal(0f, _globals.GetFloat("CLIENT_PER_MINUTE", 3f));
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_missing_key_with_a_default_logs_both_in_invariant_text(string culture)
    {
        using var scope = new CultureScope(culture);

        Assert.Equal(4, _globals.GetInt("HIRE_DRAFT_INITIAL_SLOTS", 4));
        Assert.Equal(2.5f, _globals.GetFloat("SPEED", 2.5f));

        // With de-DE as the current culture, plain formatting would write 2,5; the log text must
        // stay the same on every machine.
        Assert.Equal(
            ["could not find key = HIRE_DRAFT_INITIAL_SLOTS, returning defaultValue = 4", "could not find key = SPEED, returning defaultValue = 2.5"],
            _log.Entries.Select(l => l.Message));
        Assert.All(_log.Entries, l => Assert.Equal(("#GLOBALS#", LogLevel.Error), (l.Tag, l.Level)));
    }

    [Fact]
    public void A_missing_key_without_a_default_logs_and_gives_the_neutral_value()
    {
        Assert.Equal(0f, _globals.GetFloat("MISSING"));
        Assert.Equal(0, _globals.GetInt("MISSING"));
        Assert.Null(_globals.GetString("MISSING"));
        Assert.False(_globals.GetBool("MISSING"));

        // Each of the four getters logs its own failure, even for the same key, so repeated
        // lookups repeat the line.
        Assert.Equal(4, _log.Count(LogLevel.Error, "could not find global with id = MISSING"));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        // Only the exact upper-case spelling is found, so callers must write keys as the table
        // does.
        Assert.True(_globals.HasKey("TIP_PERCENTAGE"));
        Assert.False(_globals.HasKey("tip_percentage"));
    }
}
