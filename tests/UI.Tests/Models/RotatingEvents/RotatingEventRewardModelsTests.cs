/*
 * Checks two reward models of rotating events that look up their step in different places. The
 * track goal searches the current event by step id, while the claimed reward first finds an event
 * by its unique id and then the step inside it. Tests set Current or ById on the fake reader,
 * build a model from a fresh context and compare the values it exposes. Private fakes at the end
 * supply events and steps with fixed answers for all that the models' lookups do not depend on.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.StaticData;
using Cafe.TestSupport;
using Cafe.UI.Icons;
using Cafe.UI.Models.RotatingEvents;

namespace Cafe.UI.Tests.Models.RotatingEvents;

/// <summary>The track's goal and the claimed reward each find their step by id in the event they read.</summary>
public sealed class RotatingEventRewardModelsTests
{
    private readonly Events _events = new();

    [Fact]
    public void A_track_goal_reads_the_step_of_its_id_in_the_current_event()
    {
        // Two steps with different numbers, and the second one is asked for, so a model that took
        // the first step would read 5 and 100.
        _events.Current = new Event("XMAS", Step("r1", amount: 5, goal: 100), Step("r2", amount: 7, goal: 250));

        var goal = new RotatingEventsRewardWidgetUIModel(Context(), "r2");

        Assert.Equal(7d, goal.RewardAmount);
        Assert.Equal(250d, goal.GoalValue);
    }

    [Fact]
    public void A_track_goal_with_no_current_event_finds_its_step_once_an_event_runs()
    {
        // Built while Current is null, so the goal reads 0. The same model must find the step
        // later, which rules out a lookup done once in the constructor.
        var goal = new RotatingEventsRewardWidgetUIModel(Context(), "r1");
        Assert.Equal(0d, goal.GoalValue);

        // The wanted step sits second, so its position does not help: 40 is right and 10 would
        // come from the wrong step.
        _events.Current = new Event("XMAS", Step("r0", amount: 1, goal: 10), Step("r1", amount: 3, goal: 40));

        Assert.Equal(40d, goal.GoalValue);
    }

    [Fact]
    public void A_track_goal_whose_id_the_event_lacks_reads_nothing()
    {
        _events.Current = new Event("XMAS", Step("r1", amount: 5, goal: 100));

        // An event is running but has no such step, so the model falls back to 0 and an empty name
        // instead of throwing.
        var goal = new RotatingEventsRewardWidgetUIModel(Context(), "missing");

        Assert.Equal(0d, goal.RewardAmount);
        Assert.Equal(string.Empty, goal.RewardName);
    }

    [Fact]
    public void A_claimed_reward_reads_the_step_of_its_id_in_the_event_of_its_unique_id()
    {
        // A decoy: the current event has a step with the same id but another skin. Reading
        // wrong_skin would mean that the model used the current event and ignored the unique id.
        _events.Current = new Event("OTHER", Step("r1", internalId: "wrong_skin"));
        _events.ById["XMAS-1"] = new Event("XMAS-1", Step("r0", internalId: "hat"), Step("r1", internalId: "scarf"));

        var reward = new RotatingEventsRewardUIModel(Context(), "r1", "XMAS-1");

        Assert.Equal(Cafe.UI.Models.Rewards.eRewardType.SKIN, reward.RewardType);
        Assert.Equal("scarf", reward.RenderID);
    }

    [Fact]
    public void A_claimed_reward_of_an_unknown_event_or_id_is_a_generic_reward()
    {
        _events.ById["XMAS-1"] = new Event("XMAS-1", Step("r1", internalId: "scarf"));

        // The first case has a valid step id but no such event, the second a valid event but no
        // such step. Either miss gives DEFAULT.
        Assert.Equal(Cafe.UI.Models.Rewards.eRewardType.DEFAULT, new RotatingEventsRewardUIModel(Context(), "r1", "NONE").RewardType);
        Assert.Equal(Cafe.UI.Models.Rewards.eRewardType.DEFAULT, new RotatingEventsRewardUIModel(Context(), "r9", "XMAS-1").RewardType);
    }

    /// <summary>
    /// Called for each model, yet the contexts share _events, so a later change to the reader
    /// reaches models already built. The use cases are lazy and throw when first touched, which
    /// turns any use of them by a reward model into a test failure.
    /// </summary>
    private RotatingEventsUIContext Context() => new(
        new Lazy<IRotatingEventsReader>(_events),
        new Lazy<IRotatingEventsUseCases>(() => throw new InvalidOperationException("The reward models do not use the events' use cases.")),
        new TestTexts(),
        new IconLibrary(new SpriteRegistry(new SpriteAtlas()), new RecordingLog()),
        new RecordingLog());

    /// <summary>
    /// The defaults let a test name just the values it checks; the track tests give amount and
    /// goal, the claimed reward tests the internal id.
    /// </summary>
    private static Reward Step(string id, double amount = 0, double goal = 0, string internalId = "") =>
        new(id, amount, goal, internalId);

    private sealed class Events : IRotatingEventsReader
    {
        /// <summary>
        /// Filled separately from Current: setting one does not touch the other, so a test can make
        /// an event current without it being found by id, and the other way round.
        /// </summary>
        public Dictionary<string, IRotatingEvent> ById { get; } = new(StringComparer.Ordinal);

        public IRotatingEvent? Current { get; set; }

        public bool HasAnyActiveEvent => Current is not null;

        public IRotatingEvent? CurrentEvent => Current;

        public IRotatingEvent? FindEvent(string uniqueId) => ById.GetValueOrDefault(uniqueId);
    }

    /// <summary>
    /// Holds its steps in the order given and reports no progress. The id shows up in HeaderIcon
    /// alone; FindEvent goes by the dictionary key, so a test has to use the wanted unique id as
    /// the key.
    /// </summary>
    private sealed class Event(string id, params IRotatingEventReward[] rewards) : IRotatingEvent
    {
        public bool HasFinished => false;

        public int TimeToStart => 0;

        public int TimeToFinish => 0;

        public string HeaderIcon => id;

        public eRotatingEventThematic Thematic => default;

        public IReadOnlyList<IRotatingEventReward> Rewards => rewards;

        public int ObjectivesAmount => rewards.Length;

        public int ObjectivesCompleted => 0;

        public float CurrentObjectiveProgress => 0f;

        public double CurrentObjectiveAmount => 0d;
    }

    /// <summary>
    /// Every step is a resource with the SKIN subtype, so a step that was found reads as SKIN and
    /// DEFAULT can stand for a failed lookup.
    /// </summary>
    private sealed record Reward(string ID, double Amount, double ObjectiveGoal, string InternalID) : IRotatingEventReward
    {
        public eRotatingEventRewardType Type => eRotatingEventRewardType.RESOURCE;

        public eRotatingEventRewardSubType SubType => eRotatingEventRewardSubType.SKIN;

        /// <summary>
        /// Equal to the id and so not empty in these tests, which is why an empty reward name shows
        /// that no step was found.
        /// </summary>
        public string Name => ID;

        public string IconName => ID;

        public bool IsAchieved => false;

        public bool IsClaimed => false;
    }
}
