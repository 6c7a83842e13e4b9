/*
 * Drives the purchase batch and the save service wrapped around it, with a HeldSave as the disk
 * whose counters show what was written. Each test opens holds on the batch, asks the service for
 * saves, releases the holds, then compares the disk's Saves and Forced counts with what the
 * listener heard. The batch and the service need each other, so the constructor joins them through
 * a lazy lookup. xUnit builds the class anew for each test case, so the counters are not shared.
 */
using Cafe.Game.Composition.Save;
using Cafe.Game.MainLoop;
using Cafe.Modules.Save;
using Cafe.TestSupport;

namespace Cafe.Game.Composition.Tests.Save;

/// <summary>
/// The save as a purchase holds it: what the domains ask for meanwhile is written once, at the end of the last
/// hold, with the server's copy when any of it asked for one, and every listener hears that one write.
/// </summary>
public sealed class PurchaseSaveBatchTests
{
    private readonly HeldSave _disk = new();
    private readonly GameSystemHolder _games = new();
    private readonly RecordingLog _log = new();
    private readonly PurchaseSaveBatch _batch;
    private readonly BatchedSaveService _save;

    public PurchaseSaveBatchTests()
    {
        // The lambda captures this local before it is filled. Lazy runs it on first use and keeps
        // the result, so reading the service before the next assignments are done would leave the
        // batch with null for good.
        BatchedSaveService? save = null;
        _batch = new PurchaseSaveBatch(new Lazy<ISaveService>(() => save!), _games, _log);
        _save = save = new BatchedSaveService(_disk, _batch);
    }

    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(true, false, 1, 1)]
    [InlineData(false, true, 1, 1)]
    public void Saves_asked_for_while_held_are_one_write_at_the_end(bool forcedMeanwhile, bool copyAtTheEnd, int writes, int forced)
    {
        // Two or three requests end as one write. A forced write counts in both numbers, so (1, 1)
        // means a single write that also went to the server.
        var heard = new Heard();
        _batch.Hold();
        _save.Save(heard);
        _save.Save(null);
        if (forcedMeanwhile)
        {
            _save.ForceSaveInRemote(null);
        }

        Assert.Equal(0, _disk.Saves);
        _batch.Release(copyAtTheEnd);

        Assert.Equal((writes, forced), (_disk.Saves, _disk.Forced));
        Assert.Equal(1, heard.Finished);
    }

    [Fact]
    public void A_hold_inside_a_hold_writes_only_when_the_outer_one_ends()
    {
        _batch.Hold();
        _batch.Hold();
        _save.Save(null);
        // The inner release asks for the server's copy and the outer one does not. The batch must
        // remember the request, hence one forced write at the end.
        _batch.Release(copyToServer: true);
        Assert.Equal(0, _disk.Saves);

        _batch.Release(copyToServer: false);

        Assert.Equal((1, 1), (_disk.Saves, _disk.Forced));
        // With no hold left, a save goes straight to the disk.
        _save.Save(null);
        Assert.Equal(2, _disk.Saves);
    }

    [Fact]
    public void Nothing_is_written_at_the_end_of_a_hold_while_the_game_does_not_play_and_the_listeners_hear_it()
    {
        _games.Current = new StoppedGame();
        var heard = new Heard();
        _batch.Hold();
        _save.Save(heard);

        _batch.Release(copyToServer: false);

        Assert.Equal(0, _disk.Saves);
        // The listener is told of a failure, so a caller waiting for the save still gets an
        // answer.
        Assert.Equal((0, 1), (heard.Finished, heard.Failed));
    }

    [Fact]
    public void A_release_without_a_hold_writes_nothing_and_is_logged()
    {
        _batch.Release(copyToServer: false);

        Assert.Equal(0, _disk.Saves);
        Assert.Contains(_log.Errors, e => e.Contains("did not hold", StringComparison.Ordinal));
    }

    private sealed class Heard : ISaveDataEventListener
    {
        public int Finished { get; private set; }

        public int Failed { get; private set; }

        public void OnSaveDataLoadFinished(GamePersistentModelBase model)
        {
        }

        public void OnSaveDataLoadFailed()
        {
        }

        public void OnSaveDataSaveFinished() => Finished++;

        public void OnSaveDataSaveFailed() => Failed++;
    }

    private sealed class StoppedGame : IGameSystem
    {
        public bool IsPlaying => false;

        public bool IsInitialized => true;

        public long PlayingFrames => 0;

        /// <summary>
        /// Throws so that a batch saving through the stopped game fails the test.
        /// </summary>
        public void SaveGame(bool forceSave) => throw new InvalidOperationException("not while stopped");

        public void Pause()
        {
        }
    }
}
