/*
 * Checks that the investigations' save records can be reused between saves without going stale. A
 * save is taken, one thing changes, either in the game or in the handed-out records themselves,
 * and a second save is compared with records that Afresh builds from the current state. Identity
 * matters as well as content: an unchanged state must return the same object, a changed one a new
 * object. The last test looks at single records rather than the whole.
 */
using Cafe.Domains.Economy.Investigations.Common;
using Newtonsoft.Json;

namespace Cafe.Economy.Tests.Investigations;

/// <summary>
/// The investigations hand out their last records, and the last record of them all, while they read as the
/// investigations do now. After every change the records must read as ones built afresh, or the save would lose it.
/// </summary>
public sealed class InvestigationSaveRecordsTests
{
    /// <summary>
    /// Three separate chains, so finishing or starting one does not depend on another. The first
    /// lasts 30 seconds, long enough to be still running after the short ticks below.
    /// </summary>
    private readonly TestInvestigations tree = new(["INV_A_1:Recipe:30:initial", "INV_B_1:Recipe:5", "INV_C_1:Recipe:8"]);

    public static TheoryData<string> Changes() =>
    [
        "nothing", "started", "time passed", "finished", "reset", "loaded in progress",
        "the reader changed an id", "the reader changed unlocked", "the reader changed in progress", "the reader changed the time",
        "the reader added a record", "the reader removed one", "the reader replaced the list",
    ];

    private static string Text(InvestigationsSaveModel record) => JsonConvert.SerializeObject(record);

    /// <summary>The record a system that kept nothing would write: the same investigations read afresh.</summary>
    private string Afresh()
    {
        var afresh = new InvestigationsSaveModel();
        foreach (var investigation in tree.System.AvailableInvestigations)
        {
            var model = tree.System.GetInvestigation(investigation.Id)!;
            // Idle investigations that are not unlocked get no record, so the expected list can be
            // shorter than the list of available ones.
            if (model.IsUnlocked || model.IsInProgress)
            {
                afresh.investigations.Add(new InvestigationSaveModel { id = investigation.Id, isUnlocked = model.IsUnlocked, isInProgress = model.IsInProgress, remainingTime = model.RemainingTime });
            }
        }

        return Text(afresh);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_records_after_a_change_read_as_ones_built_afresh(string change)
    {
        // Before the change INV_A_1 is running with 30 - 3 = 27 seconds left, so the first save
        // holds one record, in progress.
        Assert.True(tree.System.TryStartInvestigation("INV_A_1"));
        tree.System.Tick(3f);
        var first = tree.System.GenerateSaveModel();
        var firstRecord = first.investigations[0];
        // Kept as text because some cases edit the first save in place; comparing the objects
        // later would compare the edit with itself.
        var before = Text(first);
        switch (change)
        {
            // One research runs at a time, so INV_A_1 must finish before INV_B_1 can start. The
            // save and its text are then taken again, or the finish would already explain a
            // difference and hide a missed start.
            case "started":
                tree.System.Tick(40f);
                first = tree.System.GenerateSaveModel();
                before = Text(first);
                Assert.True(tree.System.TryStartInvestigation("INV_B_1"));
                break;
            case "time passed":
                tree.System.Tick(0.25f);
                break;
            case "finished":
                tree.System.Tick(40f);
                break;
            // The reset is measured from a state where INV_A_1 is unlocked, so there is something
            // for it to undo.
            case "reset":
                tree.System.Tick(40f);
                first = tree.System.GenerateSaveModel();
                before = Text(first);
                tree.System.ResetAllInvestigations();
                break;
            // INV_A_1 is finished first, so no research is running when the record for INV_C_1
            // arrives.
            case "loaded in progress":
                tree.System.Tick(40f);
                first = tree.System.GenerateSaveModel();
                before = Text(first);
                tree.System.LoadSaveModel(new InvestigationsSaveModel { investigations = [new() { id = "INV_C_1", isInProgress = true, remainingTime = 2.5f }] });
                break;
            case "the reader changed an id":
                firstRecord.id = "INV_OTHER";
                break;
            case "the reader changed unlocked":
                firstRecord.isUnlocked = !firstRecord.isUnlocked;
                break;
            case "the reader changed in progress":
                firstRecord.isInProgress = !firstRecord.isInProgress;
                break;
            case "the reader changed the time":
                // Adding one to the bit pattern gives the next larger float, about 0.000002 above
                // 27. A comparison with a tolerance would take the two as equal and keep the
                // edited record.
                firstRecord.remainingTime = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(firstRecord.remainingTime) + 1);
                break;
            case "the reader added a record":
                first.investigations.Add(new InvestigationSaveModel { id = "INV_EXTRA" });
                break;
            case "the reader removed one":
                first.investigations.RemoveAt(0);
                break;
            // Here the records are untouched but the list that held them is gone, so checking the
            // records alone would not notice.
            case "the reader replaced the list":
                first.investigations = [];
                break;
        }

        var second = tree.System.GenerateSaveModel();

        Assert.Equal(Afresh(), Text(second));
        // The edits by a reader must also lead to a new object, because the old one no longer
        // tells the truth about the investigations.
        Assert.Equal(change == "nothing", ReferenceEquals(first, second));
        // Changes in the game must show in the text. Edits by a reader are left out, since the
        // second save then reads as the first did before the edit.
        if (change is "started" or "time passed" or "finished" or "reset" or "loaded in progress")
        {
            Assert.NotEqual(before, Text(second));
        }
    }

    [Fact]
    public void A_change_to_one_investigation_gives_a_new_record_for_it_alone()
    {
        // INV_A_1 ends up unlocked and INV_B_1 running, which gives two records. The one-second
        // tick then changes the time of INV_B_1 alone, from 5 to 4, so the record of INV_A_1 must
        // be the very same object.
        Assert.True(tree.System.TryStartInvestigation("INV_A_1"));
        tree.System.Tick(40f);
        Assert.True(tree.System.TryStartInvestigation("INV_B_1"));
        var first = tree.System.GenerateSaveModel();

        tree.System.Tick(1f);
        var second = tree.System.GenerateSaveModel();

        Assert.Equal(2, second.investigations.Count);
        Assert.Same(first.investigations[0], second.investigations[0]);
        Assert.NotSame(first.investigations[1], second.investigations[1]);
    }
}
