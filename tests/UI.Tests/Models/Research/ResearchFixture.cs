/*
 * Builds the research services that the tests exercise and puts in-memory fakes behind them. The
 * constructor wires one context from the tree, requirements, money, news, gem prices and
 * listeners, and both services share it, so a change made to a fake is seen by all of them. Tests
 * add investigations through Add, change the fakes' public sets, then call the services. The
 * purchase and popup fakes are not part of the context; a test that needs them creates its own.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.UI.Models.Research;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Models.Research;

/// <summary>A small research tree over recording fakes: investigations are added by id and type, money is set.</summary>
internal sealed class ResearchFixture
{
    /// <summary>
    /// The order matters: the context wraps Money, Infos needs the context, and Service needs both.
    /// The fakes and Log come from property initialisers, which run before this body.
    /// </summary>
    public ResearchFixture()
    {
        Money = RealMoney.Create(Log);
        Context = new ResearchContext(Tree, Requirements, new Lazy<ICurrencyService>(new MoneyCurrency(Money)), new Lazy<INewsService>(News), Gems, Listeners);
        Infos = new InvestigationInfoService(Context);
        Service = new InvestigationsUIModelService(Context, Infos);
    }

    public RecordingLog Log { get; } = new();

    public FakeTree Tree { get; } = new();

    public FakeRequirements Requirements { get; } = new();

    public FakeNews News { get; } = new();

    public SecondsAsGems Gems { get; } = new();

    public FakeListeners Listeners { get; } = new();

    public ProxyMoneyController Money { get; }

    public ResearchContext Context { get; }

    public InvestigationInfoService Infos { get; }

    public InvestigationsUIModelService Service { get; }

    /// <summary>
    /// Adds to the end of the tree and returns the fake, so a test can drive it directly. An id is
    /// not checked for duplicates, and lookups return the first match, so a second investigation
    /// with the same id would be hidden from them. The icon name is the lower-case id, as in
    /// inv_milk_icon for INV_MILK.
    /// </summary>
    public FakeInvestigation Add(string id, string type, double cost = 100, float duration = 60, string category = "CAT", int index = 1, bool initial = false)
    {
        var staticModel = new InvestigationStaticModel(id, type, initial, cost, duration, id.ToLowerInvariant() + "_icon", id, string.Empty, 0f, category, index);
        var investigation = new FakeInvestigation(staticModel, new PrettifierService(TestNumberSymbols.ThousandsAndMillions));
        Tree.Items.Add(investigation);
        return investigation;
    }

    public void SetMoney(double amount) => Money.SetAmount(amount);

    internal sealed class FakeTree : IInvestigationsSystem
    {
        public List<FakeInvestigation> Items { get; } = [];

        /// <summary>
        /// Ids listed here drop out of AvailableInvestigations and the group query built on it;
        /// lookup, start and finish by id ignore the set.
        /// </summary>
        public HashSet<string> Unavailable { get; } = [];

        /// <summary>
        /// Computed from the items at each read: the first one in progress in the order added, or
        /// null. The tree itself does not stop two from running at once.
        /// </summary>
        public IInvestigation? CurrentInvestigation => Items.FirstOrDefault(i => i.IsInProgress);

        public IReadOnlyCollection<IInvestigation> AllInvestigations => Items;

        public IEnumerable<IInvestigation> AvailableInvestigations => Items.Where(i => !Unavailable.Contains(i.Id));

        public IReadOnlyList<string> InvestigationTypes => Cafe.Domains.Economy.Investigations.Common.InvestigationTypes.All;

        public void Initialize()
        {
        }

        /// <summary>
        /// The out value is null exactly when the result is false.
        /// </summary>
        public bool TryGetInvestigation(string investigationId, out IInvestigation? investigation)
        {
            investigation = Find(investigationId);
            return investigation is not null;
        }

        public IInvestigation? GetInvestigation(string investigationId) => Find(investigationId);

        public IEnumerable<IInvestigation> GetAvailableInvestigationsOfGroup(string group) => AvailableInvestigations.Where(i => i.Group == group);

        public void Tick(float seconds)
        {
            // Loops over a copy, so a tick whose effects add or remove items cannot break the
            // enumeration.
            foreach (var item in Items.ToList())
            {
                item.Tick(seconds);
            }
        }

        /// <summary>
        /// An unknown id answers false here, and likewise for start and finish, instead of
        /// throwing.
        /// </summary>
        public bool IsUnlocked(string investigationId) => Find(investigationId)?.IsUnlocked ?? false;

        public bool TryStartInvestigation(string investigationId) => Find(investigationId)?.TryStartInvestigation() ?? false;

        public bool TryFinishInvestigation(string investigationId) => Find(investigationId)?.TryFinishInvestigation() ?? false;

        public void Dispose()
        {
        }

        public InvestigationsSaveModel GenerateSaveModel() => new();

        public void LoadSaveModel(InvestigationsSaveModel saveModel)
        {
        }

        public void PostLoad()
        {
        }

        public void ResetAllInvestigations()
        {
        }

        private FakeInvestigation? Find(string investigationId) => Items.FirstOrDefault(i => i.Id == investigationId);
    }

    /// <summary>
    /// Requirements reduced to two sets of ids that a test fills. They count for level 1; any other
    /// level reads as free of requirements. The queries that return requirement details give
    /// nothing, even for a pending id.
    /// </summary>
    internal sealed class FakeRequirements : IRequirementsSystem
    {
        public HashSet<string> Pending { get; } = [];

        public HashSet<string> LockedByCity { get; } = [];

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public bool IsLockedByCity(string id, int level) => level == 1 && LockedByCity.Contains(id);

        /// <summary>
        /// Same answer as the pending check, so clearing Pending also makes the id look as if it
        /// had no requirements at all.
        /// </summary>
        public bool HasLevelRequirements(string id, int level) => HasPendingLevelRequirements(id, level);

        public bool HasPendingLevelRequirements(string id, int level) => level == 1 && Pending.Contains(id);

        public bool HasPendingLevelRequirementOfType(string id, int level, string type) => false;

        public IEnumerable<RequirementController> GetPendingLevelRequirements(string id, int level) => [];

        public RequirementController? FindPendingLevelRequirement(string id, int level, string type, string requiredId) => null;

        public IEnumerable<RequirementController> GetTotalLevelRequirements(string id, int level) => [];

        public List<RequirementStaticModel> GetElementsUnlockedPartiallyBy(string id, int level) => [];

        public List<RequirementStaticModel> GetElementsUnlockedBy(string id, int level) => [];
    }

    /// <summary>
    /// One set backs both news interfaces, so an id flagged through one is new through the other.
    /// </summary>
    internal sealed class FakeNews : INewsService, Cafe.UI.Ports.IUINewsService
    {
        public HashSet<string> New { get; } = [];

        /// <summary>
        /// Returns a copy, so a caller may mark ids as seen while looping over it.
        /// </summary>
        public IReadOnlyList<string> PendingToSee => New.ToList();

        public IReadOnlyCollection<string> AlreadySeen => [];

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public bool IsNew(string id) => New.Contains(id);

        public void RegisterAsNew(string id) => New.Add(id);

        /// <summary>
        /// Removes the flag just as Forget does; AlreadySeen stays empty, so a test cannot tell the
        /// two calls apart through this fake.
        /// </summary>
        public void SetAsSeen(string id) => New.Remove(id);

        public void Forget(string id) => New.Remove(id);
    }

    /// <summary>One gem per started ten seconds, so a test can tell the price follows the time left.</summary>
    internal sealed class SecondsAsGems : ITimeToGemsService
    {
        /// <summary>
        /// 30 seconds cost 3 gems and 31 cost 4, because any started step is rounded up. Zero or
        /// negative time is free, which is what a finished research reads.
        /// </summary>
        public int GetGemsCost(float seconds) => seconds <= 0f ? 0 : (int)MathF.Ceiling(seconds / 10f);
    }

    internal sealed class FakeListeners : IResearchMenuListeners
    {
        public IInvestigationsMenuEventsListener? Menu { get; set; }

        public IInvestigationDetailMenuEventsListener? Detail { get; set; }
    }

    /// <summary>
    /// Stands in for gem spending. Succeeds decides the outcome, and Spends keeps the attempts in
    /// order.
    /// </summary>
    internal sealed class FakePurchases : IPurchaseService
    {
        public bool Succeeds { get; set; } = true;

        public List<(int Amount, string Type, string Id)> Spends { get; } = [];

        public bool IsSpending => false;

        public bool IsPurchasing => false;

        public bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess)
        {
            // Recorded before the outcome is decided, so a refused spend appears in the list too.
            Spends.Add((amount, itemType, itemId));
            if (Succeeds)
            {
                // Runs before the method returns, so the effects of a successful spend are in
                // place when the caller gets its result.
                onSuccess();
            }

            return Succeeds;
        }

        /// <summary>
        /// Refuses without calling any of the three callbacks.
        /// </summary>
        public bool PurchaseInApp(InAppData inAppData, Action? onSuccess, Action? onError, Action? onCancel) => false;
    }

    internal sealed class CountingPopups : IResearchPopups
    {
        public int Shown { get; private set; }

        public void ShowNotEnoughInvestigators() => Shown++;
    }
}
