/*
 * Builds the real zone model services and menu listeners over test zones, real builders and
 * hand-held data, so that a test can change one input and read the model. The property
 * initialisers create the fakes first; the constructor then creates the improvements, the zones,
 * the builders and the menus, and last the services that depend on them. The services share the
 * same fakes, so a change to Money, Bonuses or Requirements reaches all that read them. Dispose
 * the world after each test, because it owns the menus and the zones.
 */
using Autofac;
using Cafe.Core.Globals;
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Zones.Attributes.Primary;
using Cafe.Domains.Zones.Builders;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Attributes;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Models.Zones.Requirements;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Models.Zones;

/// <summary>
/// The first city's real zones and builders, with requirements, improvements, gems and money held by hand, and
/// the cafe's menu stack for the popups the commands open: the smallest world in which the zone models read.
/// </summary>
internal sealed class ZoneModelsWorld : IDisposable
{
    /// <summary>
    /// Created on first use by Bought and then kept, so the build and the upgrade listener pay
    /// through one object and their gem spends land in the same Purchases list.
    /// </summary>
    private BalancePurchases? _bought;

    public ZoneModelsWorld(int builders = 1, Action<ContainerBuilder>? configure = null)
    {
        // Set before the builders service is resolved and started, so that it finds the requested
        // number of builders from the beginning.
        Resource.Set(BuilderResources.RESOURCE, builders);
        // Has to exist before the zones are created, because the container registers it. Cafe.Log
        // does not exist yet, so improvement models write to a log of their own, which the Log
        // property does not show.
        Improvements = new HandImprovements(new RecordingLog());
        Cafe = TestZones.Create(b =>
        {
            b.RegisterInstance(Resource).As<IBuildersResourceSource>();
            b.RegisterInstance(Improvements).As<IZoneImprovementBonusIds>();
            // Runs after the two registrations above, so a test can replace either: Autofac
            // resolves the last one registered for a service.
            configure?.Invoke(b);
        });
        Builders = Cafe.Resolve<IBuildersService>();
        Builders.Initialize();
        Builders.StartService();
        NotEnoughBuilders = Ui.Add("NotEnoughBuildersPopup", false, false);
        // The popup is added and assigned before Ui.Start, so the menu system already knows it
        // when it starts.
        Ui.System.Controllers.notEnoughBuildersPopup = NotEnoughBuilders;
        Ui.Start();
        ZoneModels = new ZonesUIModelService(Cafe.Zones, Assets, Gems, Requirements, Builders, Texts, Cafe.Log);
        // The Lazy wrapper defers reading Ui.System until the listener needs the menus.
        Build = new BuildZoneMenuEventsListener(new Lazy<Cafe.UI.CafeMenus.CafeUISystem>(() => Ui.System), Cafe.Zones, Money, Builders, Gems, Bought, Cafe.Log, Analytics);
        var attributeServices = new ZoneAttributeServices(Bonuses, Assets, Texts, new SafeFormat(Cafe.Log));
        Attributes = new ZoneAttributesUIModelsService(Cafe.Zones, Cafe.Resolve<IZoneAttributesService>(), Globals, attributeServices, Cafe.Log);
        var improvementServices = new ImprovementModelServices(Requirements, Assets, Texts, new IdentityPrettifier(), new SafeFormat(Cafe.Log));
        ImprovementModels = new ZoneImprovementsUIModelService(Improvements, Cafe.Zones, Attributes, Money, improvementServices, Cafe.Log);
        Upgrade = new ImprovementsMenuEventsListener(Improvements, Bought, Money, Cafe.Log);
        RequirementModels = new RequirementsUIModelService(Improvements, Cafe.Zones, Requirements, Icons);
    }

    public FakeBuildersResource Resource { get; } = new();

    public TestZones Cafe { get; }

    public IBuildersService Builders { get; }

    public CafeUIWorld Ui { get; } = new();

    public Cafe.UI.CafeMenus.PlaceholderMenuController NotEnoughBuilders { get; }

    public TenSecondGems Gems { get; } = new();

    public FakeRequirements Requirements { get; } = new();

    public NamedSprites Assets { get; } = new();

    public NamedIcons Icons { get; } = new();

    public TestTexts Texts { get; } = new();

    /// <summary>
    /// The same currency object that the menus use, so a balance set in a test holds for models,
    /// listeners and menus alike.
    /// </summary>
    public CafeUIWorld.FakeCurrency Money => Ui.Currency;

    public PendingPurchases Purchases { get; } = new();

    /// <summary>The purchase road over this world's money and its pending gem spends.</summary>
    public BalancePurchases Bought => _bought ??= new BalancePurchases(() => Money.Money, cost => Money.TrySpendMoney(cost), Purchases);

    public RecordingGameAnalytics Analytics { get; } = new();

    public HandBonuses Bonuses { get; } = new();

    public HandGlobals Globals { get; } = new();

    public HandImprovements Improvements { get; }

    public ZonesUIModelService ZoneModels { get; }

    public BuildZoneMenuEventsListener Build { get; }

    public ZoneAttributesUIModelsService Attributes { get; }

    public ZoneImprovementsUIModelService ImprovementModels { get; }

    public ImprovementsMenuEventsListener Upgrade { get; }

    public RequirementsUIModelService RequirementModels { get; }

    public RecordingLog Log => Cafe.Log;

    public CafeZoneController Zone(string id) => Cafe.Zone(id);

    /// <summary>Steps the zones until the condition holds.</summary>
    public void RunUntil(string what, Func<bool> condition, double maxSeconds) => Cafe.RunUntil(what, condition, maxSeconds);

    public void Dispose()
    {
        Ui.Dispose();
        Cafe.Dispose();
    }

    internal sealed class HandBonuses : IBonusesSystem
    {
        /// <summary>
        /// One value per owner and bonus. Global bonuses share the dictionary under string.Empty as
        /// their owner.
        /// </summary>
        private readonly Dictionary<(string Owner, string Bonus), float> _bonuses = [];

        public int Version { get; private set; }

        public void Set(string ownerId, string bonusId, float value)
        {
            _bonuses[(ownerId, bonusId)] = value;
            // Goes up even when the value is unchanged, so a reader that compares versions will
            // read again after each Set.
            Version++;
        }

        public float GetGlobalBonus(string bonusId) => _bonuses.GetValueOrDefault((string.Empty, bonusId));

        /// <summary>
        /// Adds the global and the owner's own value, with a missing one counting as 0: global 1
        /// and local 2 give 3.
        /// </summary>
        public float GetBonus(string ownerId, string bonusId) => GetGlobalBonus(bonusId) + _bonuses.GetValueOrDefault((ownerId, bonusId));

        /// <summary>
        /// The source is ignored, so a second source for the same bonus replaces the first value
        /// and is not added to it.
        /// </summary>
        public void UpdateLocalBonus(string ownerId, string bonusId, string sourceId, float value) => Set(ownerId, bonusId, value);

        public void UpdateGlobalBonus(string bonusId, string sourceId, float value) => Set(string.Empty, bonusId, value);

        /// <summary>
        /// The three removals do nothing: values stay and Version does not move. Use Set with 0 to
        /// take a bonus away.
        /// </summary>
        public void Remove(string ownerId)
        {
        }

        public void RemoveLocalBonus(string ownerId, string bonusId, string sourceId)
        {
        }

        public void RemoveBonus(string bonusId, string sourceId)
        {
        }
    }

    internal sealed class HandGlobals : IGlobalsSystem
    {
        /// <summary>
        /// The only store behind this fake. Integers and HasKey read it, while floats, strings and
        /// flags give fixed answers whatever it holds.
        /// </summary>
        public Dictionary<string, int> Ints { get; } = [];

        public bool HasKey(string id) => Ints.ContainsKey(id);

        /// <summary>
        /// A key that was not set reads as 0, so a test that relies on a global has to put it in
        /// Ints first.
        /// </summary>
        public int GetInt(string id) => Ints.GetValueOrDefault(id);

        public int GetInt(string id, int defaultValue) => Ints.GetValueOrDefault(id, defaultValue);

        public float GetFloat(string id) => 0f;

        public float GetFloat(string id, float defaultValue) => defaultValue;

        public string? GetString(string id) => null;

        public bool GetBool(string id) => false;
    }
}
