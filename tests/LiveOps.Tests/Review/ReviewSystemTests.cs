/*
 * Runs ReviewSystem and its popup fallback against private doubles. Platform answers the two
 * review calls synchronously with whatever the test has set, while Popup and StorePage record what
 * they are asked to show or open. A test sets the platform's answers, calls RequestReview, then
 * plays the player by invoking the callback kept in popup.Accept or popup.Decline. The results are
 * read from the popup count, the opened addresses and the flag in the store. xUnit creates a new
 * instance of the class for each case, so the fields start fresh.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.LiveOps.Review;
using Cafe.Domains.LiveOps.Review.Primary;
using Cafe.Domains.LiveOps.Review.Secondary;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.GameData;

namespace Cafe.Domains.LiveOps.Tests.Review;

public sealed class ReviewSystemTests
{
    private readonly MemoryKeyValueStore store = new();
    private readonly Popup popup = new();
    private readonly StorePage page = new();
    private readonly Platform platform = new();
    private readonly RecordingLog log = new();

    /// <summary>
    /// Hands the shared fields to the system, so the doubles a test inspects are the same objects
    /// that the fallback and the system work on.
    /// </summary>
    private ReviewSystem Build()
    {
        var texts = new TestTexts();
        texts.Add("UI", "UI_REVIEW_TITLE", "Enjoying the cafe?");
        var fallback = new ReviewFallback(store, popup, page, texts, new GameSettings { URL_GOOGLE_PLAY = "https://store.example/cafe" });
        return new ReviewSystem(platform, fallback, log);
    }

    [Fact]
    public void Without_review_info_every_request_shows_the_popup_until_it_is_answered_once()
    {
        platform.RequestAnswer = ("NetworkError", null);
        var review = Build();

        review.RequestReview();
        review.RequestReview();
        Assert.Equal(2, popup.Shown.Count);
        Assert.Equal("Enjoying the cafe?", popup.Shown[0]);

        // Showing the popup stores no answer, which is why the second request showed it again.
        // Only an answer, here a refusal, sets the flag that keeps the third request silent.
        popup.Decline!();
        review.RequestReview();

        Assert.Equal(2, popup.Shown.Count);
        Assert.Equal(1, store.GetInt(ReviewFallback.HasReviewedTheGame));
        Assert.Empty(page.Opened);
        Assert.True(log.Has(Cafe.Engine.Logging.LogLevel.Info, "Request review completed: NetworkError"));
    }

    [Fact]
    public void Accepting_opens_the_store_page_and_stores_the_same_answer_as_declining()
    {
        platform.RequestAnswer = ("NetworkError", null);
        var review = Build();
        review.RequestReview();

        popup.Accept!();
        review.RequestReview();

        // One address and one popup after two requests show that accepting also ends the asking,
        // with the same stored value of 1 that declining leaves.
        Assert.Equal(["https://store.example/cafe"], page.Opened);
        Assert.Equal(1, store.GetInt(ReviewFallback.HasReviewedTheGame));
        Assert.Single(popup.Shown);
    }

    /// <summary>
    /// With null the completion is not called, so the launch counts as still running. The other two
    /// complete inside the call, and only the error code brings up the popup.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("NoError", false)]
    [InlineData("InvalidRequest", true)]
    public void A_launch_still_running_or_done_without_error_is_the_prompt_and_one_failing_at_once_falls_back(string? launchAnswer, bool fallsBack)
    {
        platform.RequestAnswer = ("NoError", new object());
        platform.LaunchAnswer = launchAnswer;
        var review = Build();

        review.RequestReview();

        // The count is 1 in the failing case too: the popup follows a tried launch and does not
        // replace it.
        Assert.Equal(1, platform.Launches);
        Assert.Equal(fallsBack, popup.Shown.Count == 1);
    }

    [Fact]
    public void The_controllers_of_platforms_without_the_prompt_never_launch()
    {
        Assert.False(new ReviewIOSController().RequestReview());
        Assert.False(new ReviewEditorController().RequestReview());
        Assert.False(new ReviewAndroidController(new NoInAppReviewPlatform(), log).RequestReview());
    }

    private sealed class Platform : IInAppReviewPlatform
    {
        public (string Code, object? Info) RequestAnswer { get; set; } = ("NoError", new object());

        /// <summary>None: the launch has not completed when the call returns.</summary>
        public string? LaunchAnswer { get; set; }

        public int Launches { get; private set; }

        /// <summary>
        /// Completes before returning, so a test can check the outcome right after RequestReview
        /// without waiting.
        /// </summary>
        public void RequestReviewFlow(Action<string, object?> completed) => completed(RequestAnswer.Code, RequestAnswer.Info);

        public void LaunchReviewFlow(object reviewInfo, Action<string> completed)
        {
            Launches++;
            if (LaunchAnswer is { } answer)
            {
                completed(answer);
            }
        }
    }

    private sealed class Popup : IReviewPopup
    {
        public List<string> Shown { get; } = [];

        public Action? Accept { get; private set; }

        public Action? Decline { get; private set; }

        /// <summary>
        /// Keeps the callbacks of the latest popup only, so an answer goes to the last one shown.
        /// Both are null until the first call.
        /// </summary>
        public void Show(string title, string body, string accept, string decline, Action onAccept, Action onDecline)
        {
            Shown.Add(title);
            Accept = onAccept;
            Decline = onDecline;
        }
    }

    private sealed class StorePage : IStorePage
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }
}
