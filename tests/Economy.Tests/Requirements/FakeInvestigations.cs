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
    private int made;

    public HashSet<string> Unlocked { get; } = [];

    /// <summary>Offers a fresh investigation on every walk of the available ones.</summary>
    public bool Endless { get; init; }

    public bool ThrowOnFinish { get; set; }

    public int Finished { get; private set; }

    public InvestigationController? CurrentInvestigation => null;

    public IReadOnlyCollection<InvestigationController> AllInvestigations => none.AllInvestigations;

    public IEnumerable<InvestigationController> AvailableInvestigations => Endless ? Fresh() : none.AvailableInvestigations;

    private IEnumerable<InvestigationController> Fresh()
    {
        var staticModel = new InvestigationStaticModel("INV_LOOP_" + made++, Cafe.Domains.Economy.Investigations.Common.InvestigationTypes.INNOVATION, true, 0, 0, "", "", "", 0, "", 0);
        yield return new InvestigationController(new InvestigationModel(staticModel, log), this, this, new IdentityPrettifier(), log);
    }

    public IReadOnlyList<string> InvestigationTypes => none.InvestigationTypes;

    public void Initialize()
    {
    }

    public bool TryGetInvestigation(string investigationId, out InvestigationController? investigation) => none.TryGetInvestigation(investigationId, out investigation);

    public InvestigationController? GetInvestigation(string investigationId) => null;

    public IEnumerable<InvestigationController> GetAvailableInvestigationsOfGroup(string group) => [];

    public void Tick(float seconds)
    {
    }

    public bool IsUnlocked(string investigationId) => Unlocked.Contains(investigationId);

    public bool TryStartInvestigation(string investigationId) => false;

    public bool TryFinishInvestigation(string investigationId) => false;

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

    public void OnInvestigationStarted(InvestigationController investigation)
    {
    }

    public void OnInvestigationFinished(InvestigationController investigation)
    {
        Finished++;
        if (ThrowOnFinish)
        {
            throw new InvalidOperationException("a reaction failed");
        }
    }

    public void Apply(InvestigationController investigation, bool isNewUnlock)
    {
    }
}
