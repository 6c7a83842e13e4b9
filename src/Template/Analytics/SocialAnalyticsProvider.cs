/*
 * Translates the game's analytics events into calls on a social analytics service. Initialize and
 * Resume handle activation, which waits until the service is ready, and SendEvent picks the
 * service call by the event's type. The settings object is kept by reference and its enabled flag
 * is read at each event, so a change applies from the next one. The adapter holds no state of its
 * own beyond these two references.
 */
using Cafe.Server.Analytics;
using Cafe.Template.Analytics.Services;

namespace Cafe.Template.Analytics;

/// <summary>
/// The adapter of the social network's app-event analytics: activations, purchases and a few marketing events. It does
/// not take the static game data: nothing here reads it, and the game data itself reports through analytics.
/// </summary>
public sealed class SocialAnalyticsProvider : IAnalyticsProvider
{
    private readonly ISocialAnalyticsService _service;
    private readonly AnalyticsSettings _analyticsSettings;

    public SocialAnalyticsProvider(ISocialAnalyticsService service, AnalyticsSettings analyticsSettings)
    {
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _analyticsSettings = analyticsSettings ?? throw new ArgumentNullException(nameof(analyticsSettings));
    }

    public void Initialize()
    {
        if (_service.IsInitialized)
        {
            _service.ActivateApp();
        }
        else
        {
            // Activation is passed as the callback, so it runs only once the service reports
            // ready; calling it straight after Initialize could come too early for a service that
            // starts asynchronously.
            _service.Initialize(_service.ActivateApp);
        }
    }

    public void SetUserId(string userId)
    {
    }

    public void SetCurrencyCode(string currencyCode)
    {
    }

    /// <summary>
    /// Before the service is ready this does nothing, since the callback given in Initialize still
    /// brings the first activation.
    /// </summary>
    public void Resume()
    {
        if (_service.IsInitialized)
        {
            _service.ActivateApp();
        }
    }

    /// <summary>
    /// Returns false only for design, resource and level events. True does not prove that something
    /// was sent: disabled analytics, a null event and an unlisted type also give it.
    /// </summary>
    public bool SendEvent(IEvent analyticsEvent)
    {
        if (!_analyticsSettings.areAnalyticsEnabled || analyticsEvent is null)
        {
            return true;
        }

        switch (analyticsEvent)
        {
            case BusinessEvent business:
                // The price travels as the purchase amount, not among the parameters, and the item
                // count is fixed at 1.
                _service.LogPurchase(business.Price, business.Currency, new Dictionary<string, object>
                {
                    ["fb_num_items"] = 1,
                    ["fb_content_type"] = business.ItemType,
                    ["fb_content_id"] = business.ItemId,
                    ["fb_currency"] = business.Currency,
                });
                return true;
            case DesignEvent:
            case ResourceEvent:
            case LevelAchievedEvent:
                return false;
            case CompleteRegistrationEvent:
                _service.LogAppEvent("fb_mobile_complete_registration", null, null);
                return true;
            case TutorialCompletionEvent tutorial:
                _service.LogAppEvent("fb_mobile_tutorial_completion", null, new Dictionary<string, object>
                {
                    ["fb_success"] = tutorial.success ? 1 : 0,
                    ["fb_content_id"] = tutorial.tutorialId,
                });
                return true;
            case CheckoutInitiatedEvent checkout:
                // The price goes as the value to sum and the payment flag as a number, so true
                // becomes 1 and false 0.
                _service.LogAppEvent("fb_mobile_initiated_checkout", checkout.price, new Dictionary<string, object>
                {
                    ["fb_num_items"] = 1,
                    ["fb_content_type"] = checkout.itemType,
                    ["fb_content_id"] = checkout.itemId,
                    ["fb_currency"] = checkout.currency,
                    ["fb_payment_info_available"] = checkout.isPaymentInfoAvailable ? 1 : 0,
                });
                return true;
            case RateEvent rate:
                // The rating is the value to sum and its scale a parameter: 4 out of 5 sends 4
                // with a maximum of 5.
                _service.LogAppEvent("fb_mobile_rate", rate.ratingValue, new Dictionary<string, object>
                {
                    ["fb_content_type"] = rate.contentType,
                    ["fb_content_id"] = rate.contentId,
                    ["fb_max_rating_value"] = rate.maxRatingValue,
                });
                return true;
            case AchievementUnlockedEvent achievement:
                _service.LogAppEvent("fb_mobile_achievement_unlocked", null, new Dictionary<string, object>
                {
                    ["fb_description"] = achievement.description,
                });
                return true;
            default:
                return true;
        }
    }
}
