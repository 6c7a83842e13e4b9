/*
 * Runs dialogs by name through the scriptless service over a test cafe, and tells whether the
 * influencer's client was called for by the log line that the attempt leaves behind.
 */
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Tests.Fixtures;

namespace Cafe.Domains.LiveOps.Tests.Influencers;

/// <summary>Without dialog scripts, the entry dialog of the current influencer still brings its client into the cafe.</summary>
public sealed class ScriptlessInfluencerDialogsTests : IDisposable
{
    private const string Spawned = "no clients domain to spawn";

    private readonly TestInfluencers _cafe = new();

    public void Dispose() => _cafe.Dispose();

    [Theory]
    [InlineData("{0}-entry", true)]
    [InlineData("{0}-happy", false)]
    [InlineData("{0}-angry", false)]
    [InlineData("SOMEONE_ELSE-entry", false)]
    public void Only_the_current_influencers_entry_dialog_brings_its_client_and_every_dialog_ends(string name, bool spawns)
    {
        // Refresh comes first because the dialog names below are built from the current
        // influencer, which must be set by then.
        _cafe.System.Refresh();
        var current = _cafe.Current!;
        var dialogs = new ScriptlessInfluencerDialogsService(_cafe.System, _cafe.Clients);
        var finished = 0;

        // Format puts the current influencer in place of {0}; "SOMEONE_ELSE-entry" has no
        // placeholder and passes unchanged, so it names another influencer's entry.
        dialogs.RunDialog(InfluencersEventsEmitter.DIALOGS_FOLDER + string.Format(System.Globalization.CultureInfo.InvariantCulture, name, current), () => finished++);

        Assert.Equal(1, finished);
        Assert.Equal(spawns, _cafe.Log.Entries.Any(e => e.Message.Contains(Spawned, StringComparison.Ordinal)));
    }
}
