/*
 * Plays saves over several runs of one TestSave folder while the clock moves forward and back, and
 * checks which save wins. A stamp is the clock's time or the last stamp plus one, whichever is
 * larger. It is stored in the model, so a later run that loads first continues from the stamp it
 * read. SaveLevel goes through the normal save, SaveLevelEverywhere through the forced server
 * copy.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

/// <summary>Saves are ordered by their stamps, never by the clock: a run whose clock is behind the last save still wins.</summary>
public sealed class SaveOrderTests : IDisposable
{
    private const int LastSaveTime = 2_000_000;

    private readonly TestSave first = new() { Now = LastSaveTime - 60 };

    public void Dispose() => first.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(3600)]
    [InlineData(LastSaveTime - 1)]
    public void A_save_after_a_restart_with_the_clock_behind_is_the_one_loaded_next(int secondsBack)
    {
        SaveLevel(first, 2);
        first.Now = LastSaveTime;
        SaveLevel(first, 3);

        using var second = first.NextRun();
        // With secondsBack at LastSaveTime - 1 the clock reads 1, yet the two saves below are
        // stamped 2,000,001 and 2,000,002, because the loaded save carries 2,000,000.
        second.Now = LastSaveTime - secondsBack;
        second.Service.Load(null);
        Assert.Equal(3, second.Model.cityLevel);
        SaveLevel(second, 4);
        SaveLevel(second, 5);

        using var third = second.NextRun();
        third.Service.Load(third.Listener);

        Assert.Equal(5, third.Model.cityLevel);
        Assert.Empty(Directory.GetFiles(first.Folder, "*" + SaveController.OUTDATED_SUFFIX + "*", SearchOption.AllDirectories));
        Assert.False(third.Log.Has(LogLevel.Error, "older save"));
    }

    [Fact]
    public void Runs_that_cross_2038_forward_and_back_keep_the_newest_progress()
    {
        const long Before2038 = int.MaxValue - 100L;
        // The L makes this 2,147,570,047 as a long; in int arithmetic the constant would overflow
        // and not compile.
        const long After2038 = int.MaxValue + 86_400L;
        first.Now = Before2038;
        SaveLevelEverywhere(first, 2);

        // A clock set a day past the 32-bit end: the save before it loads, and the next save is stamped past it.
        using var forward = first.NextRun();
        forward.Now = After2038;
        // The server's newest stamp equals the one in the device file, so the load takes the file
        // and needs no download.
        forward.DataSaveTime = forward.Server.SavedTimes[^1];
        forward.Service.Load(null);
        Assert.Equal(2, forward.Model.cityLevel);
        SaveLevelEverywhere(forward, 3);
        Assert.Equal(After2038, forward.Model.saveStamp);

        // The clock put right again: the save from past 2038 is still the newest, on the device and on the server.
        using var back = forward.NextRun();
        back.Now = Before2038 + 10;
        back.DataSaveTime = back.Server.SavedTimes[^1];
        back.Service.Load(null);
        Assert.Equal(3, back.Model.cityLevel);
        SaveLevelEverywhere(back, 4);
        // The clock is far behind the loaded stamp, so the new stamp is that one plus one.
        Assert.Equal(After2038 + 1, back.Model.saveStamp);

        using var last = back.NextRun();
        last.DataSaveTime = last.Server.SavedTimes[^1];
        last.Service.Load(last.Listener);

        Assert.Equal(4, last.Model.cityLevel);
        Assert.Equal(After2038 + 1, last.DataSaveTime);
        Assert.Equal(0, last.Server.LoadCalls);
        Assert.False(last.Log.Has(LogLevel.Error, "older save"));
    }

    [Fact]
    public void The_save_after_one_stamped_at_the_32_bit_end_is_stamped_above_it()
    {
        first.Now = int.MaxValue;
        SaveLevel(first, 2);
        // The next stamp is 2,147,483,648, which an int cannot hold; wrapped to a negative number,
        // it would lose to the save before it.
        first.Now = 1_000;
        SaveLevel(first, 3);

        using var next = first.NextRun();
        next.Service.Load(null);

        Assert.Equal(int.MaxValue + 1L, first.Model.saveStamp);
        Assert.Equal(3, next.Model.cityLevel);
    }

    [Fact]
    public void Each_stamp_is_above_the_last_and_follows_the_clock_when_it_is_later()
    {
        var stamps = new List<long>();
        // The second 100 gives 101 because the clock stood still, 90 gives 102, 5,000 is taken as
        // it is, and 4,000 gives 5,001.
        foreach (var now in new[] { 100, 100, 90, 5_000, 4_000 })
        {
            first.Now = now;
            first.Service.Save(null);
            stamps.Add(first.Model.saveStamp);
        }

        Assert.Equal([100, 101, 102, 5_000, 5_001], stamps);
    }

    [Fact]
    public void The_server_copy_is_sent_with_the_saves_stamp()
    {
        first.Now = 500;
        first.Service.ForceSaveInRemote(null);
        first.Now = 400;
        first.Service.ForceSaveInRemote(null);

        Assert.Equal([500, 501], first.Server.SavedTimes);
    }

    [Fact]
    public void A_copy_the_server_holds_a_later_one_of_is_logged_and_the_device_keeps_its_file()
    {
        first.Server.Fail = true;
        // The refusal concerns the server copy alone, so level 7 must still load from the device.
        first.Server.FailCode = Cafe.Rules.Codes.ErrorCodes.SaveDataOutdated;
        SaveLevel(first, 7);
        first.Service.ForceSaveInRemote(first.Listener);

        using var next = first.NextRun();
        next.Service.Load(null);

        Assert.True(first.Log.Has(LogLevel.Warning, "The server keeps a later copy"));
        Assert.Equal(7, next.Model.cityLevel);
    }

    [Fact]
    public void A_save_from_before_the_stamps_is_ordered_by_its_time()
    {
        // Without a saveStamp its timestamp of 900 counts, which loses to 901 and beats 899. The
        // stamped models' timestamp of 100 must play no part, or the old save would win both
        // times.
        var old = new TestGameModel { timestamp = 900 };
        var stamped = new TestGameModel { timestamp = 100, saveStamp = 901 };

        Assert.Same(stamped, first.Service.SelectBestSaveModel(old, stamped));
        Assert.Same(old, first.Service.SelectBestSaveModel(old, new TestGameModel { timestamp = 100, saveStamp = 899 }));
    }

    /// <summary>
    /// A forced save writes the device file as well: the last run of the 2038 test finds level 4
    /// without a load call.
    /// </summary>
    private static void SaveLevelEverywhere(TestSave run, int level)
    {
        run.Generator.Fill = model => model.cityLevel = level;
        run.Service.ForceSaveInRemote(null);
    }

    private static void SaveLevel(TestSave run, int level)
    {
        run.Generator.Fill = model => model.cityLevel = level;
        run.Service.Save(null);
    }
}
