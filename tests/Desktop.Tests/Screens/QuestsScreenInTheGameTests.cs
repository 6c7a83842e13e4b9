using Cafe.Desktop.Tests.Support;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Models.Quests;
using Cafe.UI.Screens.Quests;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The quests screen in the whole game, in the headless fast run: opened from the footer, its quests claimed, its
/// influencer invited and served, all through taps on what the screen shows.
/// </summary>
public sealed class QuestsScreenInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    public QuestsScreenInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    [Fact]
    public void The_footer_opens_the_quests_of_the_first_influencer_and_a_completed_quest_is_claimed_by_its_button()
    {
        var menu = OpenQuests();

        Assert.Equal(eQuestsMenuShowState.INFLUENCER, menu.UIModel!.ShowState);
        Assert.Equal("C01_GRANDPA", menu.UIModel.SelectedInfluencerID);
        Assert.Equal(eQuestInfluencerDisplayState.QUESTS_PROGRESS, menu._influencerDisplayWidget!.CurrentState);
        var rows = menu._influencerDisplayWidget._questsProgressWidget!.Rows;
        Assert.Equal(3, rows.Count);
        var built = Assert.Single(rows, r => r.QuestId == "C01_Q_COUNTER_DESK");
        Assert.True(built._claimButton!.SceneObject.ActiveSelf, "The counter desk stands: its quest is ready to claim");
        Assert.All(rows.Where(r => r != built), r => Assert.True(r._goButton!.SceneObject.ActiveSelf));
        Assert.False(string.IsNullOrEmpty(built._descriptionLabel!.Text));

        TapButton(built._claimButton.SceneObject);
        _cafe.RunUntil("the claim is answered", () => Influencer("C01_GRANDPA").Model.ClaimedQuests.Contains("C01_Q_COUNTER_DESK"), 30);
        _cafe.Step(60);

        Assert.Null(_cafe.Resolve<CafeQuestSystem>().GetQuest("C01_Q_COUNTER_DESK"));
        Assert.Equal(2, menu._influencerDisplayWidget._questsProgressWidget.Rows.Count);
        Assert.IsType<QuestsMenu>(Ui.TopMostMenu);
    }

    private QuestsMenu OpenQuests()
    {
        var button = Ui.Footer!.Buttons.Single(b => b.Context == FooterContexts.QUESTS);
        TapButton(button.SceneObject);
        _cafe.Step(30);
        var menu = Assert.IsType<QuestsMenu>(Ui.TopMostMenu);
        Assert.True(menu.IsVisible);
        return menu;
    }

    private InfluencerController Influencer(string id) => _cafe.Resolve<IInfluencersSystem>().GetInfluencer(id)!;

    private void TapButton(SceneObject button)
    {
        var rect = RectTransform.Require(button).WorldRect;
        _cafe.Tap(rect.Center);
        _cafe.Step(5);
    }
}
