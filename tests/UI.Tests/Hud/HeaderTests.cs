/*
 * Checks the header's fade, builder count, currency tabs and sign-in button. The Header helper
 * builds and initializes a header over the shared test currency, with optional doubles for
 * sign-in, the achievements screen and storage. Tests then call the widgets directly and move time
 * on with RunFor. Auth answers within the call, while Achievements keeps its close callback until
 * the test invokes it, so the sign-in state can be changed while that screen counts as open.
 */
using System.Globalization;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Engine.UI.Animation;
using Cafe.Server.Authentication;
using Cafe.UI.Hud;
using Cafe.UI.Ports;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Hud;

public class HeaderTests
{
    private sealed class Auth : IAuthenticationSystem
    {
        /// <summary>
        /// Decides how the next Authenticate ends. It is independent of IsAuthenticated, so a
        /// player can be signed in while new requests would fail.
        /// </summary>
        public bool SignsIn { get; set; } = true;

        public string SocialNetworkName => "Local";

        public bool IsAuthenticated { get; set; }

        public int Requests { get; private set; }

        public void Authenticate(Action<string>? onSuccess, Action<string>? onError)
        {
            // Counted before the outcome is known, so failed requests count too. A failure leaves
            // IsAuthenticated as it was.
            Requests++;
            if (SignsIn)
            {
                IsAuthenticated = true;
                onSuccess?.Invoke("player");
            }
            else
            {
                onError?.Invoke("cancelled");
            }
        }

        public string? GetUserId() => IsAuthenticated ? "player" : null;

        public void SignOff() => IsAuthenticated = false;
    }

    private sealed class Achievements : IAchievementsScreen
    {
        public Action? Pending { get; private set; }

        public int Shown { get; private set; }

        public void ShowAchievementsUI(Action onClosed)
        {
            Shown++;
            // Only the latest callback is kept; the screen closes when a test invokes it.
            Pending = onClosed;
        }
    }

    /// <summary>
    /// Initializes the header before returning it, so a balance meant for the first text must be
    /// set on cafe.Currency before this call. The same currency object fills two of the header's
    /// parameters.
    /// </summary>
    private static CafeHeader Header(CafeUIWorld cafe, Auth? auth = null, Achievements? achievements = null, MemoryKeyValueStore? store = null)
    {
        var header = cafe.Views.Header(cafe.System.SceneObject, cafe.Currency, cafe.Currency, new PrettifierService(TestNumberSymbols.None), auth, achievements, store);
        header.Initialize();
        return header;
    }

    [Fact]
    public void Showing_twice_leaves_one_fade_running_and_a_hide_then_a_show_ends_visible()
    {
        using var cafe = new CafeUIWorld();
        var header = Header(cafe);

        var first = header.Show();
        var second = header.Show();
        // The second Show has to end the first fade, or two of them would write the same alpha.
        Assert.False(first.IsActive);
        Assert.True(second.IsActive);

        header.Hide();
        header.Show();
        // Runs a tenth of a second past the fade, so the final alpha is read and not one on the
        // way.
        cafe.World.RunFor(CafeHeader.FadeDuration + 0.1);

        Assert.True(header.SceneObject.ActiveSelf);
        Assert.Equal(1f, header._canvasGroup!.Alpha);
    }

    [Fact]
    public void With_no_idle_builder_the_label_reads_zero_and_a_new_idle_builder_shows_on_refresh_only()
    {
        using var cafe = new CafeUIWorld();
        var header = Header(cafe);
        Assert.Equal("0", header._buildersLabel!.Text);

        // The label does not follow the currency: 2 idle builders still read "0" until
        // RefreshBuilders.
        cafe.Currency.IdleBuilders = 2;
        Assert.Equal("0", header._buildersLabel.Text);
        header.RefreshBuilders();

        Assert.Equal("2", header._buildersLabel.Text);
    }

    [Fact]
    public void A_gems_balance_reads_with_the_culture_group_separators_and_no_decimals()
    {
        using var cafe = new CafeUIWorld();
        cafe.Currency.Gems = 1234567;

        var header = Header(cafe);

        // The expected text is formatted with the current culture as well, so the test does not
        // depend on the machine's separators. In an English culture it is "1,234,567".
        Assert.Equal(1234567d.ToString("N0", CultureInfo.CurrentCulture), header._gemsTab!.Text);
    }

    [Fact]
    public void A_value_written_during_a_count_stops_it_and_stays()
    {
        using var cafe = new CafeUIWorld();
        var header = Header(cafe);
        var tab = header._gemsTab!;
        // The count starts from the label's text, so this sets its start to 100. Halfway to 500
        // the number must lie strictly between the two.
        tab.ChangeValue("100");

        tab.ChangeValueWithTween(500, 1f);
        cafe.World.RunFor(0.5);
        var midway = double.Parse(tab.Text, NumberStyles.Number, CultureInfo.CurrentCulture);
        tab.ChangeValue("42");
        // Runs past the end of the one-second count; a count still alive would have replaced "42"
        // with 500.
        cafe.World.RunFor(1);

        Assert.InRange(midway, 101, 499);
        Assert.Equal("42", tab.Text);
    }

    [Fact]
    public void A_count_from_a_label_that_is_no_number_starts_from_zero_and_changes_no_balance()
    {
        using var cafe = new CafeUIWorld();
        var header = Header(cafe);
        var tab = header._gemsTab!;
        tab.ChangeValue("---");
        // Kept to show that counting changes only the label and not the balance.
        var gems = cafe.Currency.Gems;

        tab.ChangeValueWithTween(300, 1f);
        cafe.World.RunFor(0.2);
        var early = double.Parse(tab.Text, NumberStyles.Number, CultureInfo.CurrentCulture);
        cafe.World.RunFor(1);

        // After 0.2 of 1 second a count from 0 to 300 must still be in its lower half.
        Assert.InRange(early, 0, 150);
        Assert.Equal(300d.ToString("N0", CultureInfo.CurrentCulture), tab.Text);
        Assert.Equal(gems, cafe.Currency.Gems);
    }

    [Fact]
    public void Landing_icons_pulse_the_tab_and_play_its_ticker_until_the_last_one()
    {
        using var cafe = new CafeUIWorld();
        var header = Header(cafe);
        var tab = header._moneyTab!;
        // The animator joins after the header has been built, so the tab is initialized a second
        // time before the first icon lands.
        var animator = tab.SceneObject.AddComponent<UIStateAnimator>();
        tab.Initialize();

        tab.OnResourceElementReaches(10, 0, 3);
        tab.OnResourceElementReaches(10, 1, 3);
        Assert.True(tab.IsObtaining);
        // Ends the pulse after two of three icons were reported. The sound list below holds one
        // tick for each reported icon and none for this call.
        tab.OnAllResourceElementsReached(3);

        Assert.False(animator.GetBool(HeaderTabWidget.ObtainingResourcesFlag));
        Assert.Equal([tab._tickerSound, tab._tickerSound], cafe.World.Sound.Played);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void After_the_achievements_screen_closes_the_sign_in_state_is_stored(bool signedIn, int stored)
    {
        using var cafe = new CafeUIWorld();
        // Sign-in fails at first, so the signed-out case meets the error path before it reaches
        // the achievements screen.
        var auth = new Auth { IsAuthenticated = signedIn, SignsIn = false };
        var achievements = new Achievements();
        var store = new MemoryKeyValueStore();
        var header = Header(cafe, auth, achievements, store);
        // 7 is neither of the expected results, so a 0 or 1 at the end proves that closing the
        // screen wrote the key.
        store.SetInt(CafeHeader.HasBeenAuthenticatedKey, 7);

        header._signInButton!.onClick.Invoke();
        if (signedIn)
        {
            Assert.Equal(1, achievements.Shown);
            Assert.True(cafe.World.Log.Has(LogLevel.Info, "Showing badges!!"));
            achievements.Pending!.Invoke();
        }
        else
        {
            Assert.Equal(0, achievements.Shown);
            Assert.True(cafe.World.Log.Has(LogLevel.Error, "OnGooglePlayButtonClick Authenticate fail: cancelled"));
            auth.SignsIn = true;
            header._signInButton.onClick.Invoke();
            // Signs off while the screen is open. The stored value must be 0, which shows that the
            // state is read on closing and not on opening.
            auth.SignOff();
            achievements.Pending!.Invoke();
        }

        Assert.Equal(stored, store.GetInt(CafeHeader.HasBeenAuthenticatedKey));
        Assert.Equal(stored == 1 ? header._signedInColor : header._signedOutColor, header._signInIcon!.Color);
    }

    [Fact]
    public void A_player_not_signed_in_is_asked_to_sign_in_and_then_sees_the_achievements()
    {
        using var cafe = new CafeUIWorld();
        var auth = new Auth();
        var achievements = new Achievements();
        var store = new MemoryKeyValueStore();
        var header = Header(cafe, auth, achievements, store);
        Assert.Equal(header._signedOutColor, header._signInIcon!.Color);

        header._signInButton!.onClick.Invoke();
        // A single press both signed the player in and opened the screen; with no screen opened,
        // Pending would be null and this would throw.
        achievements.Pending!.Invoke();

        Assert.Equal(1, auth.Requests);
        Assert.Equal(1, store.GetInt(CafeHeader.HasBeenAuthenticatedKey));
        Assert.Equal(header._signedInColor, header._signInIcon.Color);
    }
}
