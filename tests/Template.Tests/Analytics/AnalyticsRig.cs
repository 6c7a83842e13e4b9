/*
 * Builds the analytics controller over real providers whose outside services are replaced by
 * in-memory fakes, so a test can act at the controller or at one provider and then read what
 * reached the service. The constructor wires the object graph, and a call travels from controller
 * to provider to fake, which appends it to a list, raises a counter or keeps the last value. The
 * providers share one settings object and, where they take a log, one recording log. Each rig owns
 * its own fakes, so nothing carries over between rigs.
 */
using Cafe.Server.Analytics;
using Cafe.Template.Analytics;
using Cafe.Template.Analytics.Services;
using Cafe.Template.Attribution;
using Cafe.Template.Logging;
using Debug = Cafe.Template.Logging.Debug;

namespace Cafe.Template.Tests.Analytics;

/// <summary>The analytics controller over recording stand-ins of the four outside services.</summary>
public sealed class AnalyticsRig
{
    /// <summary>
    /// The property initialisers run before this body, so the log, consent and fake services
    /// already exist here. The providers have to be built before the controller, which takes them
    /// as arguments.
    /// </summary>
    public AnalyticsRig(bool enabled = true, ConsentStatus consent = ConsentStatus.NotRequired)
    {
        // Analytics are switched off by posing as a development build, because such a build does
        // not send unless its settings allow it. With enabled set to true the flag is false and
        // events go out.
        Settings = new AnalyticsSettings { isDevelopmentBuild = !enabled };
        Consent.Status = consent;
        // The debug writer is given NoDebugLines, so debug lines stay out of Log and assertions on
        // its entries see only what is logged directly.
        var debug = new Debug(Log, new NoDebugLines());
        Gameplay = new GameplayAnalyticsProvider(GameplayService, Settings, debug, Log);
        Social = new SocialAnalyticsProvider(SocialService, Settings);
        // The callback receiver is created inline and not kept; tests of callbacks build their own
        // receiver.
        Attribution = new AttributionAnalyticsProvider(AttributionSettings, new AttributionCallbackReceiver(Log), Settings, AttributionService, Log);
        App = new AppAnalyticsProvider(AppService, Consent, CrashKeys, debug);
        Controller = new AnalyticsController(Gameplay, Social, Attribution, App, new EditorAnalyticsProvider(debug), Settings);
    }

    public RecordingLog Log { get; } = new();

    public AnalyticsSettings Settings { get; }

    /// <summary>
    /// AttributionAdapterTests repeats this key and the Android ID in its expectations, so a change
    /// here has to be made there too.
    /// </summary>
    public AttributionSettings AttributionSettings { get; } = new() { AndroidId = "app.id", AppKey = "s3cr3t-developer-key-42", AppleId = "apple" };

    public FakeGameplay GameplayService { get; } = new();

    public FakeApp AppService { get; } = new();

    public FakeSocial SocialService { get; } = new();

    public FakeAttribution AttributionService { get; } = new();

    public FixedConsent Consent { get; } = new();

    public FakeCrashKeys CrashKeys { get; } = new();

    public GameplayAnalyticsProvider Gameplay { get; }

    public SocialAnalyticsProvider Social { get; }

    public AttributionAnalyticsProvider Attribution { get; }

    public AppAnalyticsProvider App { get; }

    public AnalyticsController Controller { get; }

    public sealed class FakeGameplay : IGameplayAnalyticsService
    {
        public IList<string> ResourceCurrencies { get; } = [];

        /// <summary>
        /// Value is null when the overload without a number was called, which keeps that call
        /// distinct from one that passed 0.
        /// </summary>
        public List<(string Id, float? Value)> Designs { get; } = [];

        /// <summary>
        /// Receipt and signature are accepted by AddBusinessEvent but not kept, so a test cannot
        /// assert on them through this list.
        /// </summary>
        public List<(string Store, string Currency, int Cents, string ItemType, string ItemId, string Cart)> Purchases { get; } = [];

        /// <summary>
        /// Item type and item ID are dropped; only flow, currency and amount can be checked.
        /// </summary>
        public List<(ResourceFlow Flow, string Currency, float Amount)> Resources { get; } = [];

        public List<(GameplayErrorSeverity Severity, string Message)> Errors { get; } = [];

        public List<(string Action, string Type, string Network, string Placement)> Ads { get; } = [];

        public int Initialized { get; private set; }

        public void Initialize() => Initialized++;

        public void AddDesignEvent(string eventId) => Designs.Add((eventId, null));

        public void AddDesignEvent(string eventId, float value) => Designs.Add((eventId, value));

        public void AddBusinessEvent(string store, string currency, int amountInCents, string itemType, string itemId, string cartType, string receipt, string signature) =>
            Purchases.Add((store, currency, amountInCents, itemType, itemId, cartType));

        public void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) => Resources.Add((flow, currency, amount));

        public void AddErrorEvent(GameplayErrorSeverity severity, string message) => Errors.Add((severity, message));

        public void AddAdEvent(string action, string adType, string adNetwork, string placement) => Ads.Add((action, adType, adNetwork, placement));
    }

    public sealed class FakeApp : IAppAnalyticsService
    {
        public List<(string Name, IReadOnlyList<KeyValuePair<string, object>>? Parameters)> Events { get; } = [];

        /// <summary>
        /// Stays null until SetConsent is called, so a test can tell "never set" from "everything
        /// denied". A later call replaces the earlier one.
        /// </summary>
        public (bool AnalyticsStorage, bool AdStorage, bool AdUserData, bool AdPersonalization)? Consent { get; private set; }

        /// <summary>
        /// Makes the LogEvent overload without parameters fail. The overload with parameters does
        /// not look at it and still records.
        /// </summary>
        public bool Throws { get; set; }

        public void Initialize()
        {
        }

        public void SetConsent(bool analyticsStorage, bool adStorage, bool adUserData, bool adPersonalization) =>
            Consent = (analyticsStorage, adStorage, adUserData, adPersonalization);

        public void LogEvent(string name)
        {
            // The throw comes before the Add, so a failed event leaves no trace in Events.
            if (Throws)
            {
                throw new InvalidOperationException("the service is down");
            }

            Events.Add((name, null));
        }

        /// <summary>
        /// The list is stored by reference, not copied, so a caller that changes it later also
        /// changes what was recorded.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Events.Add((name, parameters));
    }

    public sealed class FakeSocial : ISocialAnalyticsService
    {
        /// <summary>
        /// The public setter lets a test begin with a service that is already initialised.
        /// </summary>
        public bool IsInitialized { get; set; }

        public int Activations { get; private set; }

        public List<(float Amount, string Currency, IReadOnlyDictionary<string, object> Parameters)> Purchases { get; } = [];

        public List<(string Name, float? Value, IReadOnlyDictionary<string, object>? Parameters)> Events { get; } = [];

        public void Initialize(Action onInitialized)
        {
            // The flag is set before the callback runs, so code inside the callback already sees
            // an initialised service. The callback runs synchronously, and a test needs no
            // waiting.
            IsInitialized = true;
            onInitialized();
        }

        public void ActivateApp() => Activations++;

        public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) => Purchases.Add((amount, currency, parameters));

        public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) => Events.Add((name, valueToSum, parameters));
    }

    public sealed class FakeAttribution : IAttributionService
    {
        /// <summary>
        /// Holds one entry per Initialize call, so its length shows repeated initialisation and its
        /// content shows which key and application ID were passed.
        /// </summary>
        public List<(string Key, string AppId)> Initialized { get; } = [];

        public int Starts { get; private set; }

        public bool ConsentStringCollection { get; private set; }

        /// <summary>
        /// Empty by default, as for an install that has no ID yet; tests set it to make one
        /// available, even midway through a run.
        /// </summary>
        public string AttributionId { get; set; } = string.Empty;

        public List<(string Name, IReadOnlyDictionary<string, string> Values)> Events { get; } = [];

        /// <summary>
        /// The callbacks argument is ignored, so this fake never reports conversion data back.
        /// </summary>
        public void Initialize(string developerKey, string applicationId, IAttributionCallbacks callbacks) => Initialized.Add((developerKey, applicationId));

        public void EnableConsentStringCollection(bool enabled) => ConsentStringCollection = enabled;

        public void Start() => Starts++;

        /// <summary>
        /// Accepted without being recorded, as is the currency code; tests can make the call but
        /// not check its value here.
        /// </summary>
        public void SetCustomerUserId(string userId)
        {
        }

        public void SetCurrencyCode(string currencyCode)
        {
        }

        public string GetAttributionId() => AttributionId;

        public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Events.Add((name, values));
    }

    public sealed class FixedConsent : IAdvertisingConsentStatus
    {
        public ConsentStatus Status { get; set; }
    }

    public sealed class FakeCrashKeys : ICrashReportKeys
    {
        public Dictionary<string, string> Keys { get; } = [];

        /// <summary>
        /// The indexer overwrites, so setting the same key twice keeps the last value instead of
        /// throwing.
        /// </summary>
        public void SetCustomKey(string key, string value) => Keys[key] = value;
    }
}
