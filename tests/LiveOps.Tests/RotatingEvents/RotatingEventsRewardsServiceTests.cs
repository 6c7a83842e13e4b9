/*
 * Takes RotatingEventsRewardsService through a claim whose server answer is held back. HeldCall
 * keeps the success and error callbacks, so the test chooses when and how the server replies. Each
 * test claims, runs a few frames so that the request goes out, answers through Pending, runs
 * frames again and then checks the result, the granted items and the number of saves.
 */
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;
using Cafe.Game.StaticData;
using Cafe.Modules.Save;

namespace Cafe.Domains.LiveOps.Tests.RotatingEvents;

public sealed class RotatingEventsRewardsServiceTests
{
    private readonly TweenManager tweens = new(new RecordingLog());
    private readonly HeldCall call = new();
    private readonly RecordingGranter items = new();
    private readonly HeldSave save = new();
    private readonly RotatingEventsRewardsService service;

    public RotatingEventsRewardsServiceTests() =>
        service = new RotatingEventsRewardsService(call, new NullWaitingResponsePopup(tweens, new NullMenu(tweens)), items, save);

    /// <summary>
    /// Builds a reward of a one-goal event in which only the kind and amount vary. The id R is what
    /// the server call receives, while the internalID ITEM is what the granter receives.
    /// </summary>
    private static RotatingEventRewardModel Reward(string subType, int amount) =>
        new(
            new RotatingEventRewardStaticModel(new RotatingEventRewardGameStaticModel { id = "R", subType = subType, amount = amount, internalID = "ITEM" }),
            new RotatingEventStaticModel(new RotatingEventGameStaticModel { id = "XMAS", goalsNames = ["P"], goalsValues = [1], rewards = ["R"] }),
            0);

    /// <summary>
    /// Advances the tweens behind the waiting popup by three ticks of 0.02, or 0.06 in all. Without
    /// it the claim would not reach the held call.
    /// </summary>
    private void Frames()
    {
        for (var i = 0; i < 3; i++)
        {
            tweens.Tick(0.02f, 0.02f);
        }
    }

    /// <summary>
    /// A skin is granted with its amount, a decoration by id alone so that the 5 has no effect, and
    /// an empty kind grants nothing yet still succeeds and saves.
    /// </summary>
    [Theory]
    [InlineData("SKIN", 3, "skin ITEM x3")]
    [InlineData("DECORATION", 5, "decoration ITEM")]
    [InlineData("", 10, null)]
    public void A_granted_claim_hands_over_its_items_saves_then_answers(string subType, int amount, string? granted)
    {
        RotatingEventRewardCallback? result = null;
        var reward = Reward(subType, amount);
        var claimedWhenSaved = false;
        // Reads the flag at the moment of saving. If the reward were marked only after the save,
        // the saved state would not include the claim.
        save.OnSave = () => claimedWhenSaved = reward.IsClaimed;
        service.ClaimReward("xmas-1", reward, r => result = r);
        // ClaimReward does not call the server directly; the request appears only after the frames
        // below.
        Assert.Null(call.Pending);
        Frames();
        Assert.Equal(("xmas-1", "R"), (call.EventId, call.RewardId));

        call.Pending!.Value.Ok();
        Frames();

        Assert.True(result!.Success);
        // Success carries -1 as its error code, not 0, so callers should test Success instead of
        // comparing the code with zero.
        Assert.Equal(-1, result.ErrorCode);
        Assert.Equal(granted is null ? [] : [granted], items.Granted);
        Assert.Equal(1, save.Saves);
        Assert.True(claimedWhenSaved);
    }

    [Fact]
    public void A_refused_claim_grants_nothing_and_carries_the_servers_code()
    {
        RotatingEventRewardCallback? result = null;
        service.ClaimReward("xmas-1", Reward("SKIN", 1), r => result = r);
        Frames();

        // The code must reach the callback unchanged, and a refusal must neither grant nor save.
        call.Pending!.Value.Fail(42);
        Frames();

        Assert.False(result!.Success);
        Assert.Equal(42, result.ErrorCode);
        Assert.Empty(items.Granted);
        Assert.Equal(0, save.Saves);
    }

    private sealed class HeldCall : IRotatingEventClaimCall
    {
        /// <summary>
        /// Stays set after an answer and is overwritten by the next claim, so it holds the latest
        /// request only.
        /// </summary>
        public (Action Ok, Action<int> Fail)? Pending { get; private set; }

        public string? EventId { get; private set; }

        public string? RewardId { get; private set; }

        public void Claim(string eventUniqueId, string rewardId, Action onSuccess, Action<int> onError)
        {
            EventId = eventUniqueId;
            RewardId = rewardId;
            Pending = (onSuccess, onError);
        }
    }

    private sealed class RecordingGranter : IRotatingEventItemsGranter
    {
        public List<string> Granted { get; } = [];

        public void AddDecoration(string decorationId) => Granted.Add("decoration " + decorationId);

        public void AddSkins(string skinId, int amount) => Granted.Add("skin " + skinId + " x" + amount);
    }
}
