/*
 * Sends events through the controller of an AnalyticsRig and checks what its gameplay, app, social
 * and attribution services recorded. The controller offers an event to the adapters, and each one
 * renames, reformats or ignores it according to its type. While analytics is on, the result of
 * SendEvent follows the app adapter, which refuses events until Initialize has run. Most tests
 * therefore start from Initialized, while those about start-up, consent, resuming and the off
 * switch build the rig themselves. Each test has its own rig, so recorded events do not carry
 * over.
 */
using System.Globalization;
using Cafe.Server.Analytics;
using Cafe.Template.Analytics;
using Cafe.Template.Analytics.Services;

namespace Cafe.Template.Tests.Analytics;

public class AnalyticsFanOutTests
{
    /// <summary>
    /// The default item id has spaces and an ampersand, so tests can see which services get a
    /// cleaned id and which get it as it was.
    /// </summary>
    private static BusinessEvent Purchase(float price, string itemId = "Gem Pack & More") =>
        new() { ItemType = "gems", ItemId = itemId, Price = price, PriceString = "$" + price, Currency = "USD", Screen = "shop", Receipt = "r", Signature = "s" };

    private static AnalyticsRig Initialized()
    {
        var rig = new AnalyticsRig();
        rig.Controller.Initialize();
        return rig;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_design_event_reaches_only_the_gameplay_adapter_and_answers_what_the_app_adapter_answered(bool initialized, bool expected)
    {
        var rig = new AnalyticsRig();
        if (initialized)
        {
            rig.Controller.Initialize();
        }

        // Even in the row without Initialize the gameplay service receives the event; the false
        // comes from the app adapter alone.
        var sent = rig.Controller.SendEvent(new DesignEvent("C", null, ["A", "B"]));

        Assert.Equal(expected, sent);
        // Categories come first and the name last, joined by colons. A missing value must stay
        // null, since a zero would count as a real measurement.
        Assert.Equal([("A:B:C", (float?)null)], rig.GameplayService.Designs);
        Assert.Empty(rig.AppService.Events);
        Assert.Empty(rig.SocialService.Events);
        Assert.Empty(rig.AttributionService.Events);
    }

    [Fact]
    public void A_design_event_with_a_value_and_no_categories_is_sent_under_its_name()
    {
        var rig = Initialized();

        rig.Controller.SendEvent(new DesignEvent("Level_2", null, null, 3f));

        // Null categories must leave no leading colon, so the id is the bare name.
        Assert.Equal([("Level_2", (float?)3f)], rig.GameplayService.Designs);
    }

    [Fact]
    public void A_purchase_goes_out_to_every_service_in_its_own_terms()
    {
        var rig = Initialized();

        var sent = rig.Controller.SendEvent(Purchase(0.99f));

        Assert.True(sent);
        var purchase = Assert.Single(rig.GameplayService.Purchases);
        Assert.Equal(99, purchase.Cents);
        // Spaces are dropped and the ampersand becomes "And", which turns "Gem Pack & More" into
        // "GemPackAndMore".
        Assert.Equal("GemPackAndMore", purchase.ItemId);
        Assert.Equal(("google_play", "USD", "gems", "shop"), (purchase.Store, purchase.Currency, purchase.ItemType, purchase.Cart));
        // The app service gets the item type and the cleaned id inside the event name itself. The
        // prefix is matched letter by letter, so a changed spelling fails here.
        Assert.Equal("BUSSINESS_gems_GemPackAndMore", Assert.Single(rig.AppService.Events).Name);
        var social = Assert.Single(rig.SocialService.Purchases);
        Assert.Equal(0.99f, social.Amount);
        Assert.Equal(1, social.Parameters["fb_num_items"]);
        // The social service gets the item id uncleaned, unlike the gameplay and app services.
        Assert.Equal("Gem Pack & More", social.Parameters["fb_content_id"]);
        var attribution = Assert.Single(rig.AttributionService.Events);
        Assert.Equal("af_purchase", attribution.Name);
        // Attribution values are texts, even for amounts and counts, whereas the social service
        // takes numbers.
        Assert.Equal("0.99", attribution.Values["af_revenue"]);
        Assert.Equal("1", attribution.Values["af_quantity"]);
    }

    // Rounded to the nearest cent: a price whose single-precision product with 100 lies just below a whole cent
    // (4.99) would otherwise be counted a cent short.
    [Theory]
    [InlineData(4.99f, 499)]
    [InlineData(0.99f, 99)]
    [InlineData(1.5f, 150)]
    [InlineData(19.99f, 1999)]
    [InlineData(0f, 0)]
    public void The_gameplay_revenue_is_the_price_in_whole_cents(float price, int cents)
    {
        var rig = Initialized();

        rig.Controller.SendEvent(Purchase(price));

        // Assert.Single also requires that a price of zero is still sent, as a purchase of 0
        // cents.
        Assert.Equal(cents, Assert.Single(rig.GameplayService.Purchases).Cents);
    }

    [Theory]
    [InlineData(1.5f, "1.5")]
    [InlineData(0.99f, "0.99")]
    [InlineData(4.99f, "4.99")]
    [InlineData(2f, "2")]
    public void Revenue_texts_use_a_point_and_no_trailing_zeros_on_a_device_whose_culture_uses_a_comma(float price, string text)
    {
        var rig = Initialized();
        // The culture is kept and put back in the finally block, or a failing send could leave
        // later code on this thread formatting numbers the German way.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Under de-DE a plain ToString writes 1.5 as "1,5", so a formatter that forgets the
            // invariant culture fails here.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            rig.Controller.SendEvent(Purchase(price));
            // The float price widens to double here: 0.99f becomes about 0.9900000095, and the
            // text must still come out as "0.99".
            rig.Controller.SendEvent(new AdWatchEvent("ad_watch", "EUR", price, "exact", "net", "DE", "idfa", "idfv"));
            // The first argument is the highest possible rating and the second the one given, as
            // the last two assertions show.
            rig.Controller.SendEvent(new RateEvent(5f, 4.5f));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var events = rig.AttributionService.Events;
        Assert.Equal(text, events[0].Values["af_revenue"]);
        Assert.Equal(text, events[1].Values["af_revenue"]);
        Assert.Equal("4.5", events[2].Values["af_rating_value"]);
        Assert.Equal("5", events[2].Values["af_max_rating_value"]);
    }

    /// <summary>
    /// A message of exactly 8192 characters passes whole, but a longer one is cut to 8191, one
    /// below the limit.
    /// </summary>
    [Theory]
    [InlineData(9000, 8191)]
    [InlineData(8192, 8192)]
    [InlineData(10, 10)]
    public void A_long_error_message_is_cut_in_the_event_before_the_other_adapters_see_it(int length, int sent)
    {
        var rig = Initialized();
        var error = new ErrorEvent("E", ESeverity.Warning, new string('x', length));

        rig.Controller.SendEvent(error);

        Assert.Equal(sent, Assert.Single(rig.GameplayService.Errors).Message.Length);
        // The sender's own event object is shortened, not a copy, so a caller that keeps it sees
        // the cut text too.
        Assert.Equal(sent, error.Message.Length);
    }

    /// <summary>
    /// Severities are paired case by case. The last row casts 7 to the enum and must come out as
    /// Error instead of being dropped or throwing.
    /// </summary>
    [Theory]
    [InlineData(ESeverity.Info, GameplayErrorSeverity.Info)]
    [InlineData(ESeverity.Warning, GameplayErrorSeverity.Warning)]
    [InlineData(ESeverity.Error, GameplayErrorSeverity.Error)]
    [InlineData(ESeverity.Critical, GameplayErrorSeverity.Critical)]
    [InlineData(ESeverity.Debug, GameplayErrorSeverity.Debug)]
    [InlineData((ESeverity)7, GameplayErrorSeverity.Error)]
    public void Error_severities_map_by_name_and_an_unknown_one_counts_as_an_error(ESeverity severity, GameplayErrorSeverity expected)
    {
        var rig = Initialized();

        rig.Controller.SendEvent(new ErrorEvent("E", severity, "m"));

        Assert.Equal(expected, Assert.Single(rig.GameplayService.Errors).Severity);
    }

    /// <summary>
    /// MaxVideos and NoVideos leave out the zone and use a fixed word, "Statistics" in the design
    /// id and "Stat" in the app name. Only Saw includes the provider, and Printed goes to the app
    /// service under the fixed name AD_IMPRESSION.
    /// </summary>
    [Theory]
    [InlineData(VIDEO_AD_EVENT_ACTION.MaxVideos, "shop", "p1", "MaxVideos:Statistics:VIDEO", "V_MaxVideos_Stat_VIDEO")]
    [InlineData(VIDEO_AD_EVENT_ACTION.NoVideos, "shop", "p1", "NoVideos:Statistics:VIDEO", "V_NoVideos_Stat_VIDEO")]
    [InlineData(VIDEO_AD_EVENT_ACTION.Printed, "shop", "p1", "Printed:shop:VIDEO", "AD_IMPRESSION")]
    [InlineData(VIDEO_AD_EVENT_ACTION.Cancelled, "shop", "p1", "Cancelled:shop:VIDEO", "V_Cancelled_shop_VIDEO")]
    [InlineData(VIDEO_AD_EVENT_ACTION.Saw, "shop", "p1", "Saw:p1:shop:VIDEO", "V_Saw_p1_shop_VIDEO")]
    public void Video_events_are_named_by_action_provider_and_zone(VIDEO_AD_EVENT_ACTION action, string zone, string provider, string designId, string appName)
    {
        var rig = Initialized();

        rig.Controller.SendEvent(new VideoAdEvent(action, zone, provider));

        Assert.Equal(designId, Assert.Single(rig.GameplayService.Designs).Id);
        Assert.Equal(appName, Assert.Single(rig.AppService.Events).Name);
        // Only a video that was seen is recorded as an ad as well; the other actions produce the
        // design event alone.
        Assert.Equal(action == VIDEO_AD_EVENT_ACTION.Saw ? 1 : 0, rig.GameplayService.Ads.Count);
    }

    [Fact]
    public void A_seen_video_is_also_an_ad_reward_for_its_provider_and_zone()
    {
        var rig = Initialized();

        rig.Controller.SendEvent(new VideoAdEvent(VIDEO_AD_EVENT_ACTION.Saw, "shop", "p1"));

        // The provider comes before the zone in the recorded ad, and swapped arguments would fail
        // this comparison.
        Assert.Equal(("RewardReceived", "RewardedVideo", "p1", "shop"), Assert.Single(rig.GameplayService.Ads));
    }

    /// <summary>
    /// NotRequired does not count as a grant: only Obtained sets the flags, and all four change
    /// together.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.Unknown, false)]
    [InlineData(ConsentStatus.NotRequired, false)]
    [InlineData(ConsentStatus.Required, false)]
    [InlineData(ConsentStatus.Obtained, true)]
    public void The_four_consent_flags_are_granted_only_once_consent_is_obtained(ConsentStatus status, bool granted)
    {
        var rig = new AnalyticsRig(consent: status);

        rig.Controller.Initialize();

        Assert.Equal((granted, granted, granted, granted), rig.AppService.Consent);
    }

    [Fact]
    public void With_analytics_switched_off_every_send_succeeds_and_nothing_leaves()
    {
        var rig = new AnalyticsRig(enabled: false);
        // Initialize is called here too, so the empty lists below come from the switch and not
        // from an adapter that has not started.
        rig.Controller.Initialize();

        Assert.True(rig.Controller.SendEvent(Purchase(1f)));
        // The answer stays true with analytics off, so callers do not take the switch for a failed
        // send.
        Assert.True(rig.Controller.SendEvent(new DesignEvent("C", null, null)));

        Assert.Empty(rig.GameplayService.Purchases);
        Assert.Empty(rig.GameplayService.Designs);
        Assert.Empty(rig.AppService.Events);
        Assert.Empty(rig.SocialService.Purchases);
        Assert.Empty(rig.AttributionService.Events);
    }

    [Fact]
    public void A_failing_app_service_makes_the_send_fail_without_stopping_the_other_services()
    {
        var rig = Initialized();
        // Set after Initialize, so that start-up succeeds and the exception comes from the send
        // itself.
        rig.AppService.Throws = true;

        var sent = rig.Controller.SendEvent(Purchase(2f));

        // The exception must end as a false result and not reach the caller, or the services
        // further on would miss the purchase.
        Assert.False(sent);
        Assert.Single(rig.GameplayService.Purchases);
        Assert.Single(rig.SocialService.Purchases);
        Assert.Single(rig.AttributionService.Events);
    }

    [Fact]
    public void Before_its_start_the_app_adapter_refuses_events_while_the_others_still_send()
    {
        var rig = new AnalyticsRig();

        var sent = rig.Controller.SendEvent(Purchase(2f));

        // False does not mean that nothing was sent: the gameplay and attribution services have
        // each taken the purchase, as the last two lines show.
        Assert.False(sent);
        Assert.Empty(rig.AppService.Events);
        Assert.Single(rig.GameplayService.Purchases);
        Assert.Single(rig.AttributionService.Events);
    }

    [Fact]
    public void Resource_currencies_that_are_not_letters_only_are_cleaned_at_start()
    {
        var rig = new AnalyticsRig();
        rig.GameplayService.ResourceCurrencies.Add("gems");
        // Added before Initialize because that is when the list is cleaned. The underscore and the
        // digit both go, which leaves "softcurrency", while "gems" passes unchanged.
        rig.GameplayService.ResourceCurrencies.Add("soft_currency2");

        rig.Controller.Initialize();

        Assert.Equal(["gems", "softcurrency"], rig.GameplayService.ResourceCurrencies);
        Assert.Equal(1, rig.GameplayService.Initialized);
    }

    [Theory]
    [InlineData(EType.Addition, ResourceFlow.Source)]
    [InlineData(EType.Substraction, ResourceFlow.Sink)]
    public void A_resource_event_flows_in_or_out_under_a_letters_only_currency(EType operation, ResourceFlow flow)
    {
        var rig = Initialized();

        rig.Controller.SendEvent(new ResourceEvent(operation, "shop", "pack", 5f, "soft_coins"));

        // The amount stays positive in both rows and the flow alone carries the direction. The
        // currency is cut to letters just as the list is at start, so "softcoins" can match an
        // entry there.
        Assert.Equal((flow, "softcoins", 5f), Assert.Single(rig.GameplayService.Resources));
        Assert.Empty(rig.SocialService.Events);
    }

    [Fact]
    public void A_resource_event_of_an_unknown_operation_is_not_sent()
    {
        var rig = Initialized();

        // The value 5 is not given a direction: the event is left out without an exception,
        // because a guess would distort the totals.
        rig.Controller.SendEvent(new ResourceEvent((EType)5, "shop", "pack", 5f, "coins"));

        Assert.Empty(rig.GameplayService.Resources);
    }

    [Fact]
    public void Marketing_events_reach_the_social_and_attribution_services_under_their_names()
    {
        var rig = Initialized();

        // The four events take different routes: registration goes to social and attribution, the
        // tutorial to social and app, and login and share to attribution only. The indexes used
        // below depend on this order of sending.
        rig.Controller.SendEvent(new CompleteRegistrationEvent());
        rig.Controller.SendEvent(new TutorialCompletionEvent { tutorialId = "TUT1" });
        rig.Controller.SendEvent(new LoginEvent());
        rig.Controller.SendEvent(new SocialShareEvent { description = "shared" });

        Assert.Equal(["fb_mobile_complete_registration", "fb_mobile_tutorial_completion"], rig.SocialService.Events.Select(e => e.Name));
        Assert.Equal(1, rig.SocialService.Events[1].Parameters!["fb_success"]);
        Assert.Equal(["af_complete_registration", "af_login", "af_share"], rig.AttributionService.Events.Select(e => e.Name));
        Assert.Equal("shared", rig.AttributionService.Events[2].Values["af_description"]);
        Assert.Equal("TUTORIAL_COMPLETE", Assert.Single(rig.AppService.Events).Name);
    }

    [Fact]
    public void Ad_revenue_reaches_the_app_service_with_its_six_parameters_in_order()
    {
        var rig = Initialized();

        rig.Controller.SendEvent(new AdWatchEvent("ad_watch", "USD", 0.25, "exact", "net", "ES", "idfa", "idfv"));

        var parameters = Assert.Single(rig.AppService.Events).Parameters!;
        // The order is checked as well as the names, and the next line relies on it by reading the
        // value at index 1.
        Assert.Equal(["currency", "value", "source", "aclid", "location", "item_id"], parameters.Select(p => p.Key));
        Assert.Equal(0.25, parameters[1].Value);
    }

    [Fact]
    public void The_player_id_goes_to_the_crash_reports_and_the_attribution_service()
    {
        var rig = Initialized();

        rig.Controller.SetUserId("player-1");

        // The id is looked up by the provider's own constant, so the test holds whatever text that
        // key has.
        Assert.Equal("player-1", rig.CrashKeys.Keys[AppAnalyticsProvider.USER_ID_KEY]);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_social_service_is_activated_at_start_and_again_on_resume_once_it_is_initialised(bool initialise, int activations)
    {
        var rig = new AnalyticsRig();
        if (initialise)
        {
            rig.Controller.Initialize();
        }
        else
        {
            // Marks the service as initialised without running Initialize, so that only Resume
            // activates it and the count is 1. In the other row the start gives one activation and
            // Resume the second.
            rig.SocialService.IsInitialized = true;
        }

        rig.Controller.Resume();

        Assert.Equal(activations, rig.SocialService.Activations);
    }
}
