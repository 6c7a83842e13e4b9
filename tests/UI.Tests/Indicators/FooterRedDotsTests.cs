/*
 * Covers the path from game state to the red dots on the footer buttons and hiring cards. The
 * scene tests change fakes for research, candidates, quests and news, then call Dots.Look, which
 * refreshes the footer and reports which area of a section's dot is active. The theories skip the
 * scene and check the rules themselves, for quests and for the state of a single research. Nothing
 * lights up by itself: a changed fake shows only after the next refresh.
 */
using Cafe.Domains.Economy.News.Primary;
using Cafe.UI.Composition;
using Cafe.UI.Hud;
using Cafe.UI.Indicators;
using Cafe.UI.Ports;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tests.Models.Research;

namespace Cafe.UI.Tests.Indicators;

public class FooterRedDotsTests
{

    /// <summary>
    /// Tests edit States, and every fill replaces the caller's list with its current content, so a
    /// removed or replaced entry takes effect at the next refresh.
    /// </summary>
    private sealed class Research : IResearchIndicatorSource
    {
        public List<ResearchIndicatorState> States { get; } = new();

        public void FillAvailable(List<ResearchIndicatorState> states)
        {
            states.Clear();
            states.AddRange(States);
        }
    }

    /// <summary>
    /// Candidates are listed by person id, and -1 marks a candidate without a person.
    /// </summary>
    private sealed class Candidates : IHiringCandidatesLookup
    {
        public List<int> PersonIds { get; } = new();

        public int CandidatesCount => PersonIds.Count;

        public int GetCandidatePersonId(int index) => PersonIds[index];
    }

    /// <summary>
    /// The defaults describe an active group with quests and a current influencer but nothing
    /// finished, so the quests dot starts dark and one flag is enough to light it.
    /// </summary>
    private sealed class Quests : IQuestIndicatorSource
    {
        public string? ActiveGroupStaticId { get; set; } = "QG_1";

        public bool ActiveGroupHasQuests { get; set; } = true;

        public bool AllInfluencersCompleted { get; set; }

        public bool AllInfluencersOfThisCafeCompleted { get; set; }

        public bool HasCurrentInfluencer { get; set; } = true;

        public bool HasNextCity { get; set; }

        public bool GroupInfluencerIsWaiting { get; set; }

        public bool AllGroupQuestsCompleted { get; set; }

        public bool AnyGroupQuestCompletedAndNotClaimed { get; set; }
    }

    private sealed class Dots : IDisposable
    {
        public Dots()
        {
            // The property initializers below run before this constructor body, so the fakes
            // already exist here and the scene shares the instances the tests change.
            Scene = new CafeSceneFixture(new CafeHudServices { RedDots = new FooterIndicatorConditions(News, Research, Candidates, Quests) });
        }

        public ResearchFixture.FakeNews News { get; } = new();

        public Research Research { get; } = new();

        public Candidates Candidates { get; } = new();

        public Quests Quests { get; } = new();

        public CafeSceneFixture Scene { get; }

        /// <summary>The look each section's dot shows after the footer refreshes them: Performing, New, ToPerform or none.</summary>
        public string? Look(string context)
        {
            // Refreshing here means callers can change a fake and ask at once, without reading the
            // look of an earlier state.
            Scene.System.Footer!.RefreshIndicators();
            var button = Scene.System.Footer.Buttons.First(b => b.Context == context);
            var dot = button.SceneObject.GetComponentInChildren<Indicator>()!;
            // Null stands for a dot with none of its three areas active.
            return dot._performingActionArea!.ActiveSelf ? "Performing"
                : dot._newActionsArea!.ActiveSelf ? "New"
                : dot._actionsToPerformArea!.ActiveSelf ? "ToPerform"
                : null;
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void A_new_hiring_candidate_lights_the_employees_dot_and_seeing_it_clears_the_dot()
    {
        using var dots = new Dots();
        Assert.Null(dots.Look(FooterContexts.EMPLOYEES));

        // The candidate to find comes second, after one without a person, so the check has to go
        // past the first entry. News knows people by their id as text, here "7".
        dots.Candidates.PersonIds.AddRange([-1, 7]);
        dots.News.RegisterAsNew("7");
        Assert.Equal("New", dots.Look(FooterContexts.EMPLOYEES));

        dots.News.SetAsSeen("7");
        Assert.Null(dots.Look(FooterContexts.EMPLOYEES));
    }

    [Fact]
    public void A_candidate_without_a_person_is_never_new()
    {
        using var dots = new Dots();
        dots.Candidates.PersonIds.Add(-1);
        // Registering "-1" as new makes the test strict: the dot stays dark because the candidate
        // is passed over, not because news has no such entry.
        dots.News.RegisterAsNew("-1");

        Assert.Null(dots.Look(FooterContexts.EMPLOYEES));
    }

    [Fact]
    public void A_research_under_way_and_a_new_one_at_once_show_the_running_look_and_the_dot_clears_when_nothing_is_left()
    {
        using var dots = new Dots();
        // One research is running and another is new, improvable and affordable, so all three
        // looks have a reason to show and the running one must win.
        dots.Research.States.Add(new ResearchIndicatorState(IsImproving: true, IsNew: false, CanImprove: false, CanPayImprovement: false));
        dots.Research.States.Add(new ResearchIndicatorState(IsImproving: false, IsNew: true, CanImprove: true, CanPayImprovement: true));
        Assert.Equal("Performing", dots.Look(FooterContexts.INVESTIGATIONS));

        // With the running research gone, the remaining one is both new and ready to improve; new
        // comes before to perform.
        dots.Research.States.RemoveAt(0);
        Assert.Equal("New", dots.Look(FooterContexts.INVESTIGATIONS));

        dots.Research.States[0] = new ResearchIndicatorState(IsImproving: false, IsNew: false, CanImprove: true, CanPayImprovement: true);
        Assert.Equal("ToPerform", dots.Look(FooterContexts.INVESTIGATIONS));

        // Being improvable is not enough: the same research lit the dot a step earlier, and goes
        // dark once it cannot be paid for.
        dots.Research.States[0] = new ResearchIndicatorState(IsImproving: false, IsNew: false, CanImprove: true, CanPayImprovement: false);
        Assert.Null(dots.Look(FooterContexts.INVESTIGATIONS));
    }

    [Fact]
    public void A_quest_to_claim_lights_the_quests_dot_and_claiming_it_clears_it()
    {
        using var dots = new Dots();
        Assert.Null(dots.Look(FooterContexts.QUESTS));

        // This works because the fake's defaults supply a group with quests and a current
        // influencer; the claim flag alone does not light the dot without them.
        dots.Quests.AnyGroupQuestCompletedAndNotClaimed = true;
        Assert.Equal("ToPerform", dots.Look(FooterContexts.QUESTS));

        dots.Quests.AnyGroupQuestCompletedAndNotClaimed = false;
        Assert.Null(dots.Look(FooterContexts.QUESTS));
    }

    [Fact]
    public void A_quest_group_not_yet_seen_shows_the_new_look()
    {
        using var dots = new Dots();
        dots.News.RegisterAsNew("QG_1");
        // A quest to claim would show ToPerform by itself, so the result proves that the unseen
        // group takes precedence.
        dots.Quests.AnyGroupQuestCompletedAndNotClaimed = true;

        Assert.Equal("New", dots.Look(FooterContexts.QUESTS));
    }

    [Fact]
    public void The_shop_has_no_dot_and_a_scene_without_the_domains_shows_none()
    {
        using var dots = new Dots();
        // The shop button does carry an Indicator, since Look reads its areas; what it must not
        // have is an active one.
        Assert.Null(dots.Look(FooterContexts.SHOP));

        // Built without any hud services, so the conditions themselves are read here and every
        // button must report false for all three.
        using var bare = new CafeSceneFixture();
        bare.System.Footer!.RefreshIndicators();
        foreach (var button in bare.System.Footer.Buttons)
        {
            var dot = button.SceneObject.GetComponentInChildren<Indicator>()!;
            Assert.False(dot.IsActionTakingPlace || dot.HasNewActions || dot.HasActionsToPerform);
        }
    }

    /// <summary>
    /// The rules are tried in order and the first that applies decides. In the second row there is
    /// no active group, yet the answer is true, because a finished cafe with a next city is settled
    /// before the group is looked at. The third row differs from the first only in having no next
    /// city, and gives false.
    /// </summary>
    [Theory]
    // every influencer of this cafe done: the next cafe waits, whatever the quests
    [InlineData("QG_1", true, false, true, false, true, false, false, false, true)]
    [InlineData(null, false, false, true, false, true, false, false, false, true)]
    // ...but in the last city that alone asks for nothing
    [InlineData("QG_1", true, false, true, false, false, false, false, false, false)]
    // no active group, or one without quests
    [InlineData(null, true, true, false, true, false, true, true, true, false)]
    [InlineData("QG_1", false, true, false, true, false, true, true, true, false)]
    // neither all influencers done, nor a current one, nor this cafe's done: nothing to do yet
    [InlineData("QG_1", true, false, false, false, false, true, true, true, false)]
    // the group's influencer waits and every quest is done
    [InlineData("QG_1", true, false, false, true, false, true, true, false, true)]
    // a completed quest not yet claimed
    [InlineData("QG_1", true, false, false, true, false, false, false, true, true)]
    // a completed, claimed quest alone
    [InlineData("QG_1", true, false, false, true, false, false, false, false, false)]
    public void The_quests_dot_asks_for_action_in_its_order_of_rules(
        string? group, bool hasQuests, bool allInfluencers, bool allOfThisCafe, bool current, bool nextCity, bool waiting, bool allDone, bool toClaim, bool expected)
    {
        var quests = new Quests
        {
            ActiveGroupStaticId = group,
            ActiveGroupHasQuests = hasQuests,
            AllInfluencersCompleted = allInfluencers,
            AllInfluencersOfThisCafeCompleted = allOfThisCafe,
            HasCurrentInfluencer = current,
            HasNextCity = nextCity,
            GroupInfluencerIsWaiting = waiting,
            AllGroupQuestsCompleted = allDone,
            AnyGroupQuestCompletedAndNotClaimed = toClaim,
        };
        var conditions = new AnyQuestIndicatorConditions(quests, new ResearchFixture.FakeNews());

        Assert.Equal(expected, conditions.HasActionsToPerform);
        // Holds for every row: quests never report an action in progress, whatever the flags say.
        Assert.False(conditions.IsActionTakingPlace);
    }

    [Fact]
    public void A_hiring_card_s_dot_follows_the_candidate_it_is_handed()
    {
        using var world = new CafeUIWorld();
        var news = new ResearchFixture.FakeNews();
        news.RegisterAsNew("12");
        var indicator = world.Views.RedDot(new Engine.Scene.SceneObject(world.System.SceneObject, "HireCard"));
        indicator.SceneObject.AddComponent(new EmployeeIndicatorConditions(news));
        indicator.Initialize();

        indicator.Refresh();
        // News already has "12", but the card has not been handed an employee yet, so there is
        // nothing to match.
        Assert.False(indicator._newActionsArea!.ActiveSelf);

        // The id is set through the IEmployeeRelated interface, so the caller needs no knowledge
        // of the conditions class. The new id shows only after the next refresh.
        indicator.SceneObject.GetComponent<IEmployeeRelated>()!.EmployeeId = 12;
        indicator.Refresh();
        Assert.True(indicator._newActionsArea.ActiveSelf);

        news.SetAsSeen("12");
        indicator.Refresh();
        Assert.False(indicator._newActionsArea.ActiveSelf);
        Assert.False(indicator.IsActionTakingPlace || indicator.HasActionsToPerform);
    }

    /// <summary>
    /// In these rows a flagged research counts as new only when it is not in progress, and
    /// improving needs it locked with no requirement pending. The third row shows that one in
    /// progress still counts as improvable. A Material can neither be improved nor paid for, even
    /// when the money is there, but it can be new.
    /// </summary>
    [Theory]
    // type, unlocked, in progress, pending requirements, affordable, flagged new -> improving, new, can improve, can pay
    [InlineData("Recipe", false, false, false, true, false, false, false, true, true)]
    [InlineData("Recipe", false, false, true, true, false, false, false, false, true)]
    [InlineData("Recipe", false, true, false, false, true, true, false, true, false)]
    [InlineData("Recipe", true, false, false, true, true, false, true, false, true)]
    [InlineData("Innovation", true, true, false, true, true, true, false, false, true)]
    [InlineData("Material", false, false, false, true, false, false, false, false, false)]
    [InlineData("Material", true, false, false, true, true, false, true, false, false)]
    public void A_research_s_state_follows_its_progress_its_requirements_and_the_money(
        string type, bool unlocked, bool inProgress, bool pending, bool affordable, bool flaggedNew, bool improving, bool isNew, bool canImprove, bool canPay)
    {
        var state = ResearchIndicatorState.Of(type, unlocked, inProgress, pending, affordable, flaggedNew);

        Assert.Equal(new ResearchIndicatorState(improving, isNew, canImprove, canPay), state);
    }
}
