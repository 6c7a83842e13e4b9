/*
 * Gives a person in the cafe its employee side: hired state, traits, bonuses, zone and attributes.
 * InitializeInternal creates the zone and attribute sub-controllers and DisposeInternal releases
 * them, so both are null outside that span. Lasting data sits on the model, which SaveInternal
 * copies into a record and LoadInternal restores in a fixed order. SavesAgain compares the last
 * record with the model, and must cover the same fields that SaveInternal writes. Worker kinds
 * plug in through the virtual methods.
 */
using Cafe.Modules.Save;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Secondary;
using Cafe.Domains.People.Common;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>
/// One employee: its traits, name and unique id on the model, the zone it works in and its attributes. Assigning,
/// freeing or swapping never changes an employee in place: the employees system hires a clone of the zone's
/// worker kind and drops this one, so the person id changes while the unique id stays.
/// </summary>
public class EmployeeController : CafePeopleController
{
    public const string LOYAL = "LOYAL";

    private readonly EmployeeControllerServices _services;
    /// <summary>
    /// The trait ids of the last save, shared by successive records while the traits stay the same.
    /// The list must not be edited in place, since earlier records may still hold it.
    /// </summary>
    private List<string>? _savedTraits;

    public EmployeeController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services)
        : base(model, people)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    /// <summary>
    /// Null when the model is of another class; the members built on it then fall back to false, an
    /// empty string or doing nothing.
    /// </summary>
    public EmployeeModel? EmployeeModel => Model as EmployeeModel;

    public EmployeeAssociatedZoneSubController? AssociatedZone { get; private set; }

    public EmployeeAttibutesSubController? Attributes { get; private set; }

    public bool WorldIndicatorsEnabled { get; private set; }

    /// <summary>
    /// The small threshold keeps a zero or a tiny rounding remainder from counting as loyal. An
    /// employee not yet hired is never loyal, as GetBonus gives 0.
    /// </summary>
    public bool IsLoyal => GetBonus(LOYAL) > 0.01f;

    public bool IsHired => EmployeeModel?.IsHired == true;

    public string UniqueId => EmployeeModel?.UniqueId ?? string.Empty;

    public string? AssociatedZoneId => AssociatedZone?.AssociatedZoneId;

    public bool HasZone => AssociatedZone?.HasZone == true;

    protected EmployeeControllerServices EmployeeServices => _services;

    /// <summary>0 while the employee is not hired, whatever the global bonuses say.</summary>
    public float GetBonus(string bonusId) => IsHired ? _services.Bonuses.GetEmployeeBonus(this, bonusId) : 0f;

    /// <summary>
    /// Only sets the flag, from which point GetBonus asks the bonus service; LoadBonuses is not
    /// called here.
    /// </summary>
    public void HireEmployee()
    {
        if (EmployeeModel is { } model)
        {
            model.IsHired = true;
        }
    }

    public void EnableWorldIndicators()
    {
        // Set before the hook runs, so an override that reads the property sees the new value. The
        // hook also runs when the state was already the same.
        WorldIndicatorsEnabled = true;
        OnWorldIndicatorsStateChanged(true);
    }

    public void DisableWorldIndicators()
    {
        WorldIndicatorsEnabled = false;
        OnWorldIndicatorsStateChanged(false);
    }

    public void SetTraits(IEnumerable<IEmployeeTrait> traits)
    {
        if (EmployeeModel is not { } model)
        {
            return;
        }

        model.SetTraits(traits);
        // The traits stay set even when the model can't name a rarity for them; the log gives the
        // highest rarity number found, or 0 when there are no traits.
        if (model.Rarity == eEmployeeRarity.UNKNOWN)
        {
            var best = 0;
            foreach (var trait in model.Traits)
            {
                best = Math.Max(best, (int)trait.Rarity);
            }

            _services.Log.Error(StaffLog.Tag, "Unexpected trait rarity = " + best);
        }
    }

    /// <summary>Called when the zone sub-controller lets go of the zone; the zone itself is told by the zone service.</summary>
    public virtual void OnEmployeeFreeFromZone()
    {
    }

    protected virtual void OnWorldIndicatorsStateChanged(bool enabled)
    {
    }

    /// <summary>Worker kinds give their pooled view its state machine here (see <see cref="EmployeeStateMachines"/>).</summary>
    protected virtual void AttachStateMachine(Component view, EmployeeStateMachines machines)
    {
    }

    protected override void InitializeViewInternal(IPeopleView view)
    {
        base.InitializeViewInternal(view);
        // Only a view that is a scene component can carry a state machine; others get the base
        // set-up alone.
        if (view is Component component)
        {
            AttachStateMachine(component, _services.StateMachines);
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        // Sets the starting value directly, so OnWorldIndicatorsStateChanged is not called for it.
        WorldIndicatorsEnabled = true;
        AssociatedZone = _services.ZoneFactory(this);
        Attributes = _services.AttributesFactory(this);
    }

    protected override void DisposeInternal()
    {
        // Disposing the sub-controller frees the zone and calls back OnEmployeeFreeFromZone. The
        // property is cleared only afterwards, so an override still finds the sub-controller
        // there, with its zone id already null.
        AssociatedZone?.Dispose();
        AssociatedZone = null;
        Attributes = null;
        base.DisposeInternal();
    }

    protected override CafePeopleSaveModel GeneratePersistentModel() => new EmployeeSaveModel();

    /// <summary>The class of <see cref="GeneratePersistentModel"/>'s record, which a kept record must still be.</summary>
    protected virtual Type SavedType => typeof(EmployeeSaveModel);

    protected override CafePeopleSaveModel SaveInternal()
    {
        var record = base.SaveInternal();
        // A record or model of another class keeps what the base wrote and gets no employee
        // fields.
        if (record is not EmployeeSaveModel employee || EmployeeModel is not { } model)
        {
            return record;
        }

        employee.uniqueId = model.UniqueId;
        employee.hired = model.IsHired;
        employee.name = model.Name;
        employee.premiumEmployeeeId = model.PremiumEmployeeId;
        // An empty zone id is saved as null, the same form SavesAgain compares with.
        employee.associatedZoneId = HasZone ? AssociatedZoneId : null;
        // Builds a new id list only when the traits differ from the last saved ones. A changed
        // trait thus gets a fresh list, and records made before keep theirs.
        if (_savedTraits is not { } traits || !SameTraits(traits, model.Traits))
        {
            traits = new List<string>(model.Traits.Count);
            for (var i = 0; i < model.Traits.Count; i++)
            {
                traits.Add(model.Traits[i].Id);
            }

            _savedTraits = traits;
        }

        employee.traits = traits;
        return employee;
    }

    /// <summary>
    /// True only if the last record still matches the model. A field added to SaveInternal must be
    /// added here too, or a change to it alone would go unnoticed. The class must match exactly, so
    /// a worker kind with its own record overrides SavedType along with GeneratePersistentModel. A
    /// record without traits never matches.
    /// </summary>
    protected override bool SavesAgain(CafePeopleSaveModel last) =>
        last is EmployeeSaveModel employee && employee.GetType() == SavedType && EmployeeModel is { } model
        && string.Equals(employee.uniqueId, model.UniqueId, StringComparison.Ordinal)
        && employee.hired == model.IsHired
        && string.Equals(employee.name, model.Name, StringComparison.Ordinal)
        && string.Equals(employee.premiumEmployeeeId, model.PremiumEmployeeId, StringComparison.Ordinal)
        && string.Equals(employee.associatedZoneId, HasZone ? AssociatedZoneId : null, StringComparison.Ordinal)
        && employee.traits is { } traits && SameTraits(traits, model.Traits);

    private static bool SameTraits(List<string> saved, IReadOnlyList<IEmployeeTrait> traits) =>
        SaveRecordChecks.SameIds(saved, traits, static trait => trait.Id);

    /// <summary>
    /// Restores the model in dependency order: the premium id before the name and look that are
    /// fetched with it, the name before an id generated from it, and the bonuses last. The record's
    /// zone id is not applied here.
    /// </summary>
    protected override void LoadInternal(CafePeopleSaveModel saveModel)
    {
        base.LoadInternal(saveModel);
        if (saveModel is not EmployeeSaveModel record || EmployeeModel is not { } model)
        {
            return;
        }

        model.IsHired = record.hired;
        model.PremiumEmployeeId = record.premiumEmployeeeId ?? string.Empty;
        // Null traits leave the model's own in place, while an empty list goes through SetTraits
        // as no traits.
        if (record.traits != null)
        {
            SetTraits(ResolveTraits(record.traits));
        }

        // A premium employee takes the name the premium service knows; if the service has none, or
        // the employee isn't premium, the saved name is used, with null read as empty.
        model.Name = model.IsPremiumEmployee && _services.Premium.TryGetPremiumEmployeeName(model.PremiumEmployeeId, out var premiumName)
            ? premiumName
            : record.name ?? string.Empty;
        // A new id is made only when the record has none, so a saved employee keeps its identity
        // across loads.
        model.UniqueId = string.IsNullOrEmpty(record.uniqueId) ? _services.Ids.GenerateId(model.Name) : record.uniqueId;
        // The premium look wins over the saved one, which serves as the fallback. With neither,
        // the visuals stay as they are.
        if (model.IsPremiumEmployee && _services.Premium.TryGetPremiumEmployeeVisualData(model.PremiumEmployeeId, out var premiumLook))
        {
            Visuals?.SetBaseVisualData(premiumLook);
        }
        else if (record.visualSaveModel != null)
        {
            Visuals?.LoadSaveModel(record.visualSaveModel);
        }

        // Runs after traits and ids are in place, because the bonus service is handed the whole
        // employee.
        if (model.IsHired)
        {
            _services.Bonuses.LoadBonuses(this);
        }
    }

    // An id the trait table no longer holds is logged by the lookup and left out: the employee still loads.
    private List<IEmployeeTrait> ResolveTraits(List<string> ids)
    {
        var traits = new List<IEmployeeTrait>(ids.Count);
        foreach (var id in ids)
        {
            if (_services.Traits.GetTrait(id) is EmployeeTraitStaticModel trait)
            {
                traits.Add(trait);
            }
        }

        return traits;
    }
}
