/*
 * Pins down the reuse of save records: an influencer whose saved members did not change hands out
 * the same record object, and a list without changes is the same list. The tests take one save,
 * alter the model directly, save again and compare references as well as contents. Reference
 * checks matter here because a rebuilt record with equal values would pass a check by value.
 */
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Tests.Fixtures;

namespace Cafe.Domains.LiveOps.Tests.Influencers;

public sealed class InfluencerSaveRecordsTests
{
    // Each change moves one member of the record alone: the idle influencer's timeout is written as 0 whatever it holds.
    public static TheoryData<string> Changes => ["appeared", "completed", "timed out", "timeout", "claimed", "claimed another"];

    /// <summary>
    /// Same, not Equal: the second save must return the very list of the first. The check for
    /// content rules out passing on a shared empty list.
    /// </summary>
    [Fact]
    public void Unchanged_influencers_hand_out_their_last_records_and_list()
    {
        using var game = new TestInfluencers();
        game.System.Refresh();

        var first = game.System.GenerateSaveModel();
        var second = game.System.GenerateSaveModel();

        Assert.Same(first, second);
        Assert.NotEmpty(first);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_any_member_makes_a_record_that_reads_as_a_new_one(string change)
    {
        using var game = new TestInfluencers();
        game.System.Refresh();
        var influencer = game.System.GetInfluencer("A")!;
        // The timeout case starts out timed out because an idle influencer is saved with timeout
        // 0, which would hide the change from 30 to 29.5.
        influencer.Model.State = change == "timeout" ? eInfluencerState.TIMED_OUT : eInfluencerState.IDLE;
        influencer.Model.Timeout = change == "timeout" ? 30f : 0f;
        // One quest is claimed beforehand, so the last case can swap it for another.
        influencer.Model.ClaimedQuests.Add("T_q0");
        var before = game.System.GenerateSaveModel();
        var kept = before.Single(r => r.id == "A");

        var model = influencer.Model;
        switch (change)
        {
            case "appeared": model.HasAppeared = true; break;
            case "completed": model.State = eInfluencerState.COMPLETED; break;
            // Timeout is 0 here, so the saved timeout stays 0 and hasTimeout is the one member
            // that differs.
            case "timed out": model.State = eInfluencerState.TIMED_OUT; break;
            case "timeout": model.Timeout = 29.5f; break;
            case "claimed": model.ClaimedQuests.Add("T_q1"); break;
            // The count stays at one while the content changes, which catches a comparison by
            // count alone.
            case "claimed another": model.ClaimedQuests.Remove("T_q0"); model.ClaimedQuests.Add("T_q1"); break;
        }

        var after = game.System.GenerateSaveModel();
        var record = after.Single(r => r.id == "A");

        Assert.NotSame(before, after);
        // The record taken earlier must be replaced, not edited in place, or the earlier save
        // would change along with it.
        Assert.NotSame(kept, record);
        Assert.Equal(model.HasAppeared, record.hasAppeared);
        Assert.Equal(model.IsCompleted, record.completed);
        Assert.Equal(model.IsTimedOut, record.hasTimeout);
        Assert.Equal(model.IsTimedOut ? model.Timeout : 0f, record.timeout);
        Assert.Equal([.. model.ClaimedQuests], record.claimedQuests);
        // B was not touched, so its record is carried over into the new list even though the list
        // itself is new.
        Assert.Same(before.Single(r => r.id == "B"), after.Single(r => r.id == "B"));
    }

    /// <summary>
    /// In C#, 0f == -0f is true, so a plain float comparison would reuse the old record. The test
    /// demands a comparison that sees the differing sign bit.
    /// </summary>
    [Fact]
    public void A_timeout_of_the_other_sign_of_zero_is_a_change()
    {
        using var game = new TestInfluencers();
        game.System.Refresh();
        var influencer = game.System.GetInfluencer("A")!;
        // The state has to be timed out, since the timeout is not written otherwise and the sign
        // would not reach the record.
        influencer.Model.State = eInfluencerState.TIMED_OUT;
        influencer.Model.Timeout = 0f;
        var kept = influencer.GenerateSaveModel();

        influencer.Model.Timeout = -0f;

        Assert.NotSame(kept, influencer.GenerateSaveModel());
    }
}
