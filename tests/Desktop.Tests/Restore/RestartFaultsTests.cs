/*
 * Runs the game in process on one temporary data folder, stopping it and starting it again, to
 * check what a save carries from one run to the next. A test gets a run from Started, may change
 * the live models by hand, and writes them out with SaveAndStop. The using around each cafe ends
 * that run before the next one opens the same folder, and the later run is then judged by its
 * models and its log. xUnit builds a new instance for each test, so each test has its own folder.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;

namespace Cafe.Desktop.Tests.Restore;

/// <summary>
/// The real program stopped and started again on one data folder: a start with no play changes nothing of the
/// player's progress, and a save holding values the game cannot hold loads with each of them mended and said so.
/// </summary>
public sealed class RestartFaultsTests : IDisposable
{
    /// <summary>
    /// Looked for inside log messages, so it has to follow the game's own wording.
    /// </summary>
    private const string SavedLocally = "Saved save data to local file";
    private const string Restored = "The save is restored";

    private readonly TempFolder _temp = new();

    /// <summary>
    /// Every Started in one test is given this path, which is how a run finds the save of the run
    /// before.
    /// </summary>
    private string Data => _temp.File("data");

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Starting_again_without_play_counts_no_improvement_and_writes_no_save_before_the_restore_ends()
    {
        // Filled by run 0 and only compared after that.
        int? first = null;
        for (var run = 0; run < 3; run++)
        {
            using var cafe = Started();
            var shelf = cafe.Resolve<IStatisticsService>().GetInt("IMPROVEMENT_SHELF_1");
            first ??= shelf;
            Assert.Equal(first, shelf);
            // Equality between runs would also accept a count that is wrong but steady, so the
            // value itself is held to 0.
            Assert.Equal(0, shelf);

            // A copy taken before SaveAndStop, so the indexes below point into a fixed list that
            // does not hold the save this run makes at its end.
            var entries = cafe.Log.Entries.ToList();
            var restored = entries.FindIndex(e => e.Message.StartsWith(Restored, StringComparison.Ordinal));
            var loaded = entries.FindIndex(e => e.Message.Contains("Loaded save data from local file", StringComparison.Ordinal));
            // FindIndex gives -1 when no message matches, which fails here too.
            Assert.True(restored > 0, "the save was never restored");
            // Run 0 starts on an empty folder and has no save to read.
            if (run > 0)
            {
                Assert.True(loaded >= 0 && loaded < restored, "the second start did not read the save it wrote");
                // The range leaves out its end: with loaded at 12 and restored at 40, entries 12
                // to 39 are searched. The check above keeps a -1 from reaching it.
                Assert.DoesNotContain(entries[loaded..restored], e => e.Message.Contains(SavedLocally, StringComparison.Ordinal));
            }

            SaveAndStop(cafe);
        }
    }

    [Fact]
    public void The_hiring_candidates_marked_new_are_the_ones_in_the_draft_after_every_reload()
    {
        for (var run = 0; run < 3; run++)
        {
            using var cafe = Started();
            // The ids are turned into text because the news keeps its ids as strings. Both sides
            // are then sorted as text, so 10 comes before 9 in both and the lists can be compared
            // item by item.
            var candidates = cafe.Resolve<IEmployeeDraftSystem>().Candidates.Select(c => c.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Order();
            // Only ids that read as whole numbers are candidates; the other pending news is left
            // out.
            var markedPeople = cafe.Resolve<INewsService>().PendingToSee.Where(id => int.TryParse(id, out _)).Order();

            // Two empty lists would be equal, so there must be something to compare.
            Assert.NotEmpty(candidates);
            Assert.Equal(candidates, markedPeople);
            SaveAndStop(cafe);
        }
    }

    [Fact]
    public void The_save_after_a_minute_without_a_touch_is_written_without_saying_a_loading_ended()
    {
        using var cafe = Started();
        // Starting up has already logged an ended loading and possibly saves, so the test compares
        // counts before and after the wait.
        var loadingsEnded = LoadingsEnded(cafe);
        var saves = cafe.Log.Entries.Count(e => e.Message.Contains(SavedLocally, StringComparison.Ordinal));

        // Turns 150 simulated seconds into frames: a step of 0.25 s would give 600.
        cafe.Step((int)(150 / cafe.Host.StepSeconds));

        Assert.True(cafe.Log.Entries.Count(e => e.Message.Contains(SavedLocally, StringComparison.Ordinal)) > saves, "no save after a while without a touch");
        Assert.Equal(loadingsEnded, LoadingsEnded(cafe));
    }

    [Fact]
    public void A_saved_timer_the_game_cannot_hold_is_mended_on_load_with_a_log_line_and_the_rest_is_kept()
    {
        int keptLevel;
        int keptOrder;
        using (var cafe = Started())
        {
            var zones = cafe.Resolve<IZonesSystem>();
            // Progress that has nothing to do with the timer, to show that mending one value
            // leaves the rest of the save alone.
            zones.Find("TABLE_2")!.Build.LevelUpInstantly();
            keptLevel = zones.Find("TABLE_2")!.Model.level;
            var suppliers = cafe.Resolve<ISuppliersSystem>();
            suppliers.MakeOrUpdateRequest("COFFEE_BEANS", 5);
            var supplier = suppliers.GetSupplierForItemId("COFFEE_BEANS")!;
            keptOrder = supplier.Amount;
            // A finite float, so the save can hold it as a number, but far above the supplier's
            // own Time.
            supplier.Model.RemainingTime = 1e30f;
            SaveAndStop(cafe);
        }

        using var again = Started();
        Assert.Equal(keptLevel, again.Resolve<IZonesSystem>().Find("TABLE_2")!.Model.level);
        var reloaded = again.Resolve<ISuppliersSystem>().GetSupplierForItemId("COFFEE_BEANS")!;
        Assert.Equal(keptOrder, reloaded.Amount);
        // Any value from 0 to the supplier's full time is accepted; the test does not say which
        // one the mend picks.
        Assert.InRange(reloaded.Model.RemainingTime, 0f, reloaded.Model.StaticModel.Time);
        Assert.Contains(again.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("[COFFEE_BEANS] The saved timer", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_with_a_balance_or_a_level_the_game_cannot_hold_is_damaged_and_its_backup_is_played()
    {
        int backupLevel;
        using (var cafe = Started())
        {
            var zones = cafe.Resolve<IZonesSystem>();
            zones.Find("TABLE_2")!.Build.LevelUpInstantly();
            backupLevel = zones.Find("TABLE_2")!.Model.level;
            // This sound save has to come first: the damaged one below is written after it, and
            // the next run falls back to it.
            SaveAndStop(cafe);
            zones.Find("TABLE_1")!.Model.level = 999;
            // Still a finite double, so it reaches the file as a number and appears in the log as
            // -1E+308.
            cafe.Resolve<ICurrencyService>().MoneyController.Controller.Model.amount = -1e308;
            SaveAndStop(cafe);
        }

        using var again = Started();
        var table = again.Resolve<IZonesSystem>().Find("TABLE_1")!;
        Assert.InRange(table.Model.level, 0, table.Model.template.maxLevel);
        // The level-up made before the sound save is still there, so the run went on from a save
        // and did not begin a new game.
        Assert.Equal(backupLevel, again.Resolve<IZonesSystem>().Find("TABLE_2")!.Model.level);
        Assert.True(again.Resolve<ICurrencyService>().MoneyController.GetAmount() >= 0);
        var errors = again.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.Contains(errors, m => m.Contains("LocalSave.json is damaged: currency.", StringComparison.Ordinal) && m.Contains("-1E+308", StringComparison.Ordinal));
    }

    [Fact]
    public void An_employee_saved_twice_is_hired_once_and_the_second_record_is_refused_with_a_log_line()
    {
        int hired;
        string twin;
        using (var cafe = Started())
        {
            var employees = cafe.Resolve<IEmployeesSystem>();
            var first = employees.Find(employees.HireEmployee(employees.CreateEmployee()!))!;
            var second = employees.Find(employees.HireEmployee(employees.CreateEmployee()!))!;
            twin = first.UniqueId;
            // Changed only after both are hired, so the save gets two records under one id.
            second.EmployeeModel!.UniqueId = twin;
            // Counts both twins, and anyone else hired, so the reload must come out exactly one
            // lower.
            hired = employees.Employees.Count(e => e.IsHired);
            SaveAndStop(cafe);
        }

        using var again = Started();
        var reloaded = again.Resolve<IEmployeesSystem>().Employees.Where(e => e.IsHired).ToList();
        Assert.Equal(hired - 1, reloaded.Count);
        Assert.Single(reloaded, e => e.UniqueId == twin);
        Assert.Contains(again.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("employee " + twin + " twice", StringComparison.Ordinal));
    }

    private static int LoadingsEnded(InProcessCafe cafe) =>
        cafe.Log.Entries.Count(e => e.Message.StartsWith("Loading ended", StringComparison.Ordinal));

    /// <summary>
    /// The caller owns the cafe returned, and disposing it is what ends the run.
    /// </summary>
    private InProcessCafe Started()
    {
        var cafe = new InProcessCafe(Data);
        cafe.RunUntilPlaying();
        return cafe;
    }

    /// <summary>
    /// Asks for the save and steps ten frames more; it does not dispose the cafe, so a caller can
    /// go on changing it and save again.
    /// </summary>
    private static void SaveAndStop(InProcessCafe cafe)
    {
        cafe.Resolve<IGameSystem>().SaveGame(forceSave: true);
        cafe.Step(10);
    }
}
