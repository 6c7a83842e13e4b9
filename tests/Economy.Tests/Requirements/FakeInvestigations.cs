using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Module;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Economy.Tests.Requirements;

/// <summary>
/// Research answered from a set of unlocked ids; nothing else of the tree exists unless it is made endless: then it
/// offers a fresh initial investigation on every walk, as broken data could, so that every pass of the automatic
/// unlock changes something. Its finishes can be made to throw.
/// </summary>
internal sealed class FakeInvestigations : IInvestigationsSystem, IInvestigationsEventsEmitter, IInvestigationsApplicatorService
{
    private readonly NullInvestigationsSystem none = new();
    private readonly RecordingLog log = new();
    private readonly Dictionary<string, InvestigationController> fresh = new(StringComparer.Ordinal);
    private int made;

    public HashSet<string> Unlocked { get; } = [];

    /// <summary>Offers a fresh investigation on every walk of the available ones.</summary>
    public bool Endless { get; init; }

    public bool ThrowOnFinish { get; set; }

    public int Finished { get; private set; }

    public IInvestigation? CurrentInvestigation => null;

    public IReadOnlyCollection<IInvestigation> AllInvestigations => none.AllInvestigations;

    public IEnumerable<IInvestigation> AvailableInvestigations => Endless ? Fresh() : none.AvailableInvestigations;

    private IEnumerable<IInvestigation> Fresh()
    {
        var staticModel = new InvestigationStaticModel("INV_LOOP_" + made++, Cafe.Domains.Economy.Investigations.Common.InvestigationTypes.INNOVATION, true, 0, 0, "", "", "", 0, "", 0);
        var investigation = new InvestigationController(new InvestigationModel(staticModel, log), this, this, new IdentityPrettifier(), log);
        fresh[staticModel.Id] = investigation;
        yield return investigation;
    }

    public IReadOnlyList<string> InvestigationTypes => none.InvestigationTypes;

    public void Initialize()
    {
    }

    public bool TryGetInvestigation(string investigationId, out IInvestigation? investigation) => none.TryGetInvestigation(investigationId, out investigation);

    public IInvestigation? GetInvestigation(string investigationId) => null;

    public IEnumerable<IInvestigation> GetAvailableInvestigationsOfGroup(string group) => [];

    public void Tick(float seconds)
    {
    }

    public bool IsUnlocked(string investigationId) => Unlocked.Contains(investigationId);

    public bool TryStartInvestigation(string investigationId) => false;

    public bool TryFinishInvestigation(string investigationId) => fresh.TryGetValue(investigationId, out var investigation) && investigation.TryFinishInvestigation();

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

    public void OnInvestigationStarted(IInvestigation investigation)
    {
    }

    public void OnInvestigationFinished(IInvestigation investigation)
    {
        Finished++;
        if (ThrowOnFinish)
        {
            throw new InvalidOperationException("a reaction failed");
        }
    }

    public void Apply(IInvestigation investigation, bool isNewUnlock)
    {
    }
}
