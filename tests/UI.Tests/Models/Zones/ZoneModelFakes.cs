/*
 * Hand-held implementations of the services around the zone models, so that a test decides what is
 * required, owned or paid for. ZoneModelsWorld creates most of them and passes them to the real
 * model services; a test then adds rows or improvements and reads back what was recorded.
 * FakeRequirements and HandImprovements build real controllers and hand themselves in as the
 * service those controllers call back. The remaining classes give fixed answers or note their
 * calls, and PendingPurchases keeps the success callbacks for the test to run.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Tests.Models.Zones;

/// <summary>One gem per started ten seconds.</summary>
internal sealed class TenSecondGems : ITimeToGemsService
{
    /// <summary>
    /// The result rounds up: 25 seconds cost 3 gems, exactly 10 cost 1 and 10.5 cost 2. Zero or
    /// negative time is free.
    /// </summary>
    public int GetGemsCost(float seconds) => seconds <= 0f ? 0 : (int)MathF.Ceiling(seconds / 10f);
}

/// <summary>Requirement rows held by hand: a row is pending until a test satisfies it.</summary>
internal sealed class FakeRequirements : IRequirementsSystem
{
    private readonly List<RequirementController> _rows = [];
    /// <summary>
    /// Kept apart from the rows so that a row can be met after its controller, and any chip built
    /// on it, already exists.
    /// </summary>
    private readonly HashSet<RequirementStaticModel> _satisfied = [];

    /// <summary>
    /// Returns the row because Satisfy needs it as its key. The owner type is stored but plays no
    /// part in lookups, so a zone and an improvement with the same id would share their rows.
    /// </summary>
    public RequirementStaticModel Add(string ownerId, int level, string type, string requiredId, int requiredLevel = 1, string ownerType = "Zone")
    {
        var row = new RequirementStaticModel(ownerId, ownerType, level, type, requiredId, requiredLevel);
        _rows.Add(new RequirementController(new RequirementModel(row), new Validation(this)));
        return row;
    }

    public void Satisfy(RequirementStaticModel row) => _satisfied.Add(row);

    public List<RequirementStaticModel> UnlockedBy { get; } = [];

    public List<RequirementStaticModel> UnlockedPartiallyBy { get; } = [];

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public bool IsLockedByCity(string id, int level) => false;

    /// <summary>
    /// Counts met rows too; HasPendingLevelRequirements is the one that leaves them out.
    /// </summary>
    public bool HasLevelRequirements(string id, int level) => Rows(id, level).Any();

    public bool HasPendingLevelRequirements(string id, int level) => GetPendingLevelRequirements(id, level).Any();

    public bool HasPendingLevelRequirementOfType(string id, int level, string type) =>
        GetPendingLevelRequirements(id, level).Any(r => r.StaticModel.RequirementType == type);

    /// <summary>
    /// The query is lazy: satisfaction is tested while the caller enumerates, not when the method
    /// is called. Calling Add during that enumeration would throw, since the row list changes under
    /// it.
    /// </summary>
    public IEnumerable<RequirementController> GetPendingLevelRequirements(string id, int level) => Rows(id, level).Where(r => !r.IsSatisfied());

    public RequirementController? FindPendingLevelRequirement(string id, int level, string type, string requiredId) =>
        GetPendingLevelRequirements(id, level).FirstOrDefault(r => r.StaticModel.RequirementType == type && r.StaticModel.RequiredId == requiredId);

    public IEnumerable<RequirementController> GetTotalLevelRequirements(string id, int level) => Rows(id, level);

    /// <summary>
    /// Ignores both arguments and hands out the live list, as GetElementsUnlockedBy does, so a
    /// caller that changes the result changes the fake.
    /// </summary>
    public List<RequirementStaticModel> GetElementsUnlockedPartiallyBy(string id, int level) => UnlockedPartiallyBy;

    public List<RequirementStaticModel> GetElementsUnlockedBy(string id, int level) => UnlockedBy;

    /// <summary>
    /// The level must match exactly: a row for level 1 is not returned for level 2.
    /// </summary>
    private IEnumerable<RequirementController> Rows(string id, int level) =>
        _rows.Where(r => r.StaticModel.OwnerId == id && r.StaticModel.Level == level);

    /// <summary>
    /// Reads the owner's set at each call and holds no copy, which is what lets Satisfy affect
    /// controllers made earlier.
    /// </summary>
    private sealed class Validation(FakeRequirements owner) : IRequirementsValidationService
    {
        public bool IsSatisfied(RequirementController requirement) => owner._satisfied.Contains(requirement.StaticModel);

        public bool IsImprovementFromCurrentCity(string improvementId) => true;

        public bool IsZoneFromCurrentCity(string zoneId) => true;
    }
}

/// <summary>A sprite for every name asked for, the same one each time, and the names in the order asked.</summary>
internal sealed class NamedSprites : IAssetProvider
{
    private readonly UITexture _texture = new(1, 1);
    private readonly Dictionary<string, Sprite> _sprites = [];

    public List<string> Asked { get; } = [];

    public T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class
    {
        // Noted before the cache is consulted, so a repeated request appears here again although
        // it gets the same sprite.
        Asked.Add(name);
        if (!_sprites.TryGetValue(name, out var sprite))
        {
            sprite = new Sprite(name, _texture, 0, 0, 1, 1);
            _sprites[name] = sprite;
        }

        // Yields null when T is a type that Sprite cannot be cast to; the name is recorded and the
        // sprite cached even then.
        return sprite as T;
    }

    public bool UnloadResource(string name) => false;
}

/// <summary>Gem spends that wait until the test plays the server's answer.</summary>
internal sealed class PendingPurchases : IPurchaseService
{
    /// <summary>
    /// Nothing here removes an entry or runs OnSuccess. A test plays the answer by invoking the
    /// callback itself, and IsSpending stays true after the first spend until the test clears the
    /// list.
    /// </summary>
    public List<(int Amount, string ItemType, string ItemId, Action OnSuccess)> Calls { get; } = [];

    public bool IsSpending => Calls.Count > 0;

    public bool IsPurchasing => false;

    /// <summary>The zone screens pay in money and gems only; a store purchase here is a fault of the test.</summary>
    public bool PurchaseInApp(InAppData inAppData, Action? onSuccess, Action? onError, Action? onCancel) =>
        throw new InvalidOperationException("The zone screens buy nothing in the store.");

    public bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess)
    {
        // The amount is not compared with any gem balance, so each spend is accepted at once, but
        // its effect waits for the callback.
        Calls.Add((amount, itemType, itemId, onSuccess));
        return true;
    }
}

/// <summary>An icon per type and id, named "type/id".</summary>
internal sealed class NamedIcons : IUIIconService
{
    private readonly UITexture _texture = new(1, 1);

    /// <summary>
    /// Makes a new sprite at each call, unlike NamedSprites, so compare icons by name and not by
    /// reference.
    /// </summary>
    public Sprite? GetIcon(string type, string id) => new(type + "/" + id, _texture, 0, 0, 1, 1);

    public Sprite? GetItemIcon(string itemTypeId) => null;
}

/// <summary>Improvements made by hand over the real improvement arithmetic, for the zones of the first city.</summary>
internal sealed class HandImprovements : IImprovementsSystem, IImprovementsEventsEmitter, Domains.Zones.Secondary.IZoneImprovementBonusIds
{
    private readonly List<ImprovementController> _all = [];
    private readonly ILog _log;

    public HandImprovements(ILog log) => _log = log;

    public List<string> LevelledUp { get; } = [];

    public IReadOnlyCollection<ImprovementController> Improvements => _all;

    /// <summary>An improvement of tiers of one level each, at the given prices and bonuses.</summary>
    public ImprovementController Add(string id, string zoneId, string bonusId, float[] costs, float[] bonuses, int level = 0)
    {
        // Costs set the number of tiers. Bonuses must be at least as long, or the loop runs past
        // their end and throws; extra bonuses are ignored. Prices [80, 400] give tiers 0 and 1, so
        // the top level is 2.
        var tiers = new List<ImprovementTierStaticModel>();
        for (var i = 0; i < costs.Length; i++)
        {
            tiers.Add(new ImprovementTierStaticModel(i, 1, costs[i], 0f, bonuses[i]));
        }

        // The icon name comes from the id: IMP_A becomes imp_a_icon.
        var model = new ImprovementModel(new ImprovementStaticModel(id, zoneId, bonusId, id.ToLowerInvariant() + "_icon", id, false, tiers), _log);
        // Set on the model before the controller exists, so a starting level raises no level-up
        // event and LevelledUp stays empty.
        model.SetLevel(level);
        // Passing this object as the emitter routes later level-ups to OnImprovementLevelUp below.
        var controller = new ImprovementController(model, this, new IdentityPrettifier());
        _all.Add(controller);
        return controller;
    }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// A copy in the order of adding, so improvements added later do not show up in a list already
    /// handed out.
    /// </summary>
    public IReadOnlyList<ImprovementController> GetImprovementsForZone(string zoneId) => [.. _all.Where(i => i.Model.StaticModel.ZoneId == zoneId)];

    public bool HasImprovements(string zoneId) => _all.Any(i => i.Model.StaticModel.ZoneId == zoneId);

    /// <summary>
    /// Null for an unknown id. Add does not check for duplicates, and the first one added wins.
    /// </summary>
    public ImprovementController? GetImprovement(string improvementId) => _all.FirstOrDefault(i => i.Id == improvementId);

    public List<Domains.Economy.Improvements.Common.ImprovementSaveModel> GenerateSaveModel() => [];

    public void LoadSaveModel(IReadOnlyList<Domains.Economy.Improvements.Common.ImprovementSaveModel> saveModel)
    {
    }

    public void OnImprovementLevelUp(ImprovementController improvement) => LevelledUp.Add(improvement.Id);

    /// <summary>
    /// One id per improvement, repeats included; removing duplicates is left to the caller.
    /// </summary>
    public IReadOnlyList<string> GetImprovementBonusIds(string zoneId) => [.. _all.Where(i => i.Model.StaticModel.ZoneId == zoneId).Select(i => i.Model.StaticModel.BonusId)];
}

/// <summary>A research tree that knows no investigation.</summary>
internal sealed class NoInvestigations : Domains.Economy.Investigations.Primary.IInvestigationsSystem
{
    public Domains.Economy.Investigations.Primary.IInvestigation? CurrentInvestigation => null;

    public IReadOnlyCollection<Domains.Economy.Investigations.Primary.IInvestigation> AllInvestigations => [];

    public IEnumerable<Domains.Economy.Investigations.Primary.IInvestigation> AvailableInvestigations => [];

    public IReadOnlyList<string> InvestigationTypes => [];

    public void Initialize()
    {
    }

    /// <summary>
    /// Reports failure with a null result, which makes any research row count as unknown to the
    /// service under test.
    /// </summary>
    public bool TryGetInvestigation(string investigationId, out Domains.Economy.Investigations.Primary.IInvestigation? investigation)
    {
        investigation = null;
        return false;
    }

    public Domains.Economy.Investigations.Primary.IInvestigation? GetInvestigation(string investigationId) => null;

    public IEnumerable<Domains.Economy.Investigations.Primary.IInvestigation> GetAvailableInvestigationsOfGroup(string group) => [];

    public void Tick(float seconds)
    {
    }

    public bool IsUnlocked(string investigationId) => false;

    public bool TryStartInvestigation(string investigationId) => false;

    public bool TryFinishInvestigation(string investigationId) => false;

    public void Dispose()
    {
    }

    /// <summary>
    /// An empty model at each call, since there is no state to save and LoadSaveModel ignores what
    /// it is given.
    /// </summary>
    public Domains.Economy.Investigations.Common.InvestigationsSaveModel GenerateSaveModel() => new();

    public void LoadSaveModel(Domains.Economy.Investigations.Common.InvestigationsSaveModel saveModel)
    {
    }

    public void PostLoad()
    {
    }

    public void ResetAllInvestigations()
    {
    }
}
