using Cafe.Modules.Save;
using Cafe.Domains.People.Common;
using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.People.CafePeople;

/// <summary>
/// A cafe person: the runtime's person with the slot it holds and its look. Clients', employees' and workers'
/// controllers derive from it in their domains.
/// </summary>
public class CafePeopleController : PeopleController
{
    private readonly CafePeopleControllerServices _cafeServices;
    private CafePeopleSaveModel? _saved;

    public CafePeopleController(CafePeopleModel model, CafePeopleControllerServices services)
        : base(model, (services ?? throw new ArgumentNullException(nameof(services))).People)
    {
        _cafeServices = services;
    }

    public PeopleSlotSubController? Slot { get; private set; }

    public PeopleVisualsSubController? Visuals { get; private set; }

    public CafePeopleModel? CafeModel => Model as CafePeopleModel;

    public CafePeopleView? CafeView => BaseView as CafePeopleView;

    /// <summary>
    /// The person's record; the last one again while it still reads as the person does now (a save's records are only
    /// read), for kinds that can tell (<see cref="SavesAgain"/>).
    /// </summary>
    public CafePeopleSaveModel Save()
    {
        var look = Visuals is { HasVisualData: true } visuals ? visuals.GenerateSaveModel() : null;
        if (_saved is { } last && ReferenceEquals(last.visualSaveModel, look) && StandsAsSaved(last) && SavesAgain(last))
        {
            return last;
        }

        var record = SaveInternal();
        record.peopleType = Model.template.type;
        if (CafeView is { } view)
        {
            record.hasPosition = true;
            record.position = new SaveVector3(view.Position);
        }

        if (look is not null)
        {
            record.visualSaveModel = look;
        }

        _saved = record;
        return record;
    }

    public void Load(CafePeopleSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        if (saveModel.hasPosition && CafeModel is { } model)
        {
            model.StartPosition = saveModel.position.ToVector3();
        }

        LoadInternal(saveModel);
    }

    protected virtual CafePeopleSaveModel GeneratePersistentModel() => new();

    /// <summary>
    /// Whether the kind's own part of its last record (<see cref="SaveInternal"/>'s) still reads as now, member for
    /// member; a kind that does not say makes a new record at each save.
    /// </summary>
    protected virtual bool SavesAgain(CafePeopleSaveModel last) => false;

    private bool StandsAsSaved(CafePeopleSaveModel last)
    {
        if (!string.Equals(last.peopleType, Model.template.type, StringComparison.Ordinal))
        {
            return false;
        }

        var (hasPosition, position) = CafeView is { } view ? (true, new SaveVector3(view.Position)) : (false, default(SaveVector3));
        return last.hasPosition == hasPosition && SaveRecordChecks.Same(last.position.x, position.x) && SaveRecordChecks.Same(last.position.y, position.y) && SaveRecordChecks.Same(last.position.z, position.z);
    }

    /// <summary>The record to fill; kinds with their own saved state return their own record.</summary>
    protected virtual CafePeopleSaveModel SaveInternal() => GeneratePersistentModel();

    protected virtual void LoadInternal(CafePeopleSaveModel saveModel)
    {
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        Slot = _cafeServices.slotFactory(this);
        Visuals = _cafeServices.visualsFactory(this);
        Visuals.Initialize();
    }

    protected override void DisposeInternal()
    {
        Slot?.Dispose();
        Slot = null;
        Visuals?.Dispose();
        Visuals = null;
        base.DisposeInternal();
    }

    protected override void SpawnInWorldInternal()
    {
        base.SpawnInWorldInternal();
        var view = CafeView;
        view?.Fsm?.SetReferences(this);
        if (Visuals is { HasVisualData: false } visuals)
        {
            visuals.RandomizeBaseVisualData(Model.template.id);
        }

        if (view != null && Visuals?.VisualData is { } look)
        {
            view.SetVisualData(look);
            view.Show();
        }

        if (view != null && CafeModel is { StartPosition: { } start } model)
        {
            view.Position = start;
            model.StartPosition = null;
        }
    }

    protected override void DespawnFromWorldInternal()
    {
        CafeView?.ClearVisualData();
        base.DespawnFromWorldInternal();
    }
}
