/*
 * Checks what the welcome menu reports to its caller and what amount it shows before that. The
 * constructor opens the menu with a callback that appends to a list, so each test starts with the
 * menu shown and the list empty. Tests then call the controller's button and video handlers
 * directly and run the scene until the menu has hidden or the result has arrived.
 */
using Cafe.UI.Models.Welcome;
using Cafe.UI.Screens.Welcome;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Screens.Welcome;

/// <summary>The welcome-back menu hands its result back once, after it has hidden, with the video's multiplier applied.</summary>
public sealed class WelcomeMenuControllerTests : IDisposable
{
    private readonly CafeSceneFixture _cafe = new();
    private readonly WelcomeMenuController _controller;
    /// <summary>
    /// One entry per callback: true when the video's multiplier was applied, false for a plain
    /// claim. The list length therefore shows a double payment.
    /// </summary>
    private readonly List<bool> _results = [];

    public WelcomeMenuControllerTests()
    {
        _controller = WelcomeMenus.Build(_cafe);
        _controller.Show(new Model(), _results.Add);
        _cafe.RunUntilShown("the welcome menu");
    }

    public void Dispose()
    {
        _controller.Dispose();
        _cafe.Dispose();
    }

    /// <summary>
    /// The back key arrives while the hide started by the claim is still running. The extra step
    /// after hiding gives a late second callback the chance to land in the list before it is
    /// compared.
    /// </summary>
    [Fact]
    public void A_claim_by_the_button_and_then_the_back_key_during_the_hide_pays_once_without_the_video()
    {
        Assert.Equal(1000d, _controller.View.ShownMoney);

        _controller.OnClaimButtonClicked();
        _controller.View.OnAndroidBackButtonClicked();
        _cafe.World.RunUntil("the menu has hidden", () => !_controller.View.IsVisible, 2);
        _cafe.World.Host.Step();

        Assert.Equal([false], _results);
    }

    /// <summary>
    /// The shown amount is 1000 × 2 = 2000, and the money already owned, 50, is not part of it. The
    /// two label fields differ by one letter: the "doubled" one replaces the "double" one.
    /// </summary>
    [Fact]
    public void A_watched_video_doubles_the_shown_money_and_the_claim_says_so()
    {
        _controller.OnVideoWatched();

        Assert.Equal(2000d, _controller.View.ShownMoney);
        Assert.True(_controller.View._doubledLabelObject!.ActiveSelf);
        Assert.False(_controller.View._doubleLabelObject!.ActiveSelf);
        _controller.OnClaimButtonClicked();
        _cafe.World.RunUntil("the menu has hidden", () => _results.Count == 1, 2);

        Assert.Equal([true], _results);
    }

    [Fact]
    public void A_cancelled_video_keeps_the_plain_amount()
    {
        _controller.OnVideoCanceled();

        Assert.Equal(1000d, _controller.View.ShownMoney);
        Assert.True(_controller.View._doubleLabelObject!.ActiveSelf);
    }

    private sealed class Model : IWelcomeUIModel
    {
        public double MoneyToObtain => 1000d;

        public double CurrentMoney => 50d;

        public bool HasAllTimeManagers => false;

        public bool IsInEventCity => false;

        public float VideoMultiplier => 2f;

        public int TimeElapsed => 1800;

        public int TimeLimit => 3600;

        public int MaxTimeLimit => 14400;

        public double EventPointsGenerated => 0d;

        public float EventPointsMultiplier => 1f;

        public bool HasUnlimitedTime => false;
    }
}
