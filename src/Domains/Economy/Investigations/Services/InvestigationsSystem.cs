/*
 * Keeps one controller per static model, keyed by id, and a reference to the one being researched.
 * Initialize must come first, because lookups, ticking and loading work on the controllers it
 * creates. LoadSaveModel then restores progress and grants the bonuses of unlocked investigations
 * again, and PostLoad opens whatever needs no player. Starting and finishing are decided by the
 * controller; this class only moves the current reference when the controller agrees. Availability
 * is asked of its own service, which caches groups of these same controllers.
 */
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Module;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.Save;

namespace Cafe.Domains.Economy.Investigations.Services;

/// <summary>The investigations by id, the one being researched, its countdown, and the saved progress.</summary>
internal sealed class InvestigationsSystem : IInvestigationsSystem
{
    private const string LogTag = "#INVESTIGATIONS#";

    private readonly IInvestigationsRepository repository;
    private readonly InvestigationControllerFactory factory;
    private readonly IInvestigationsAvailabilityService availability;
    // Lazy: the applicator and the auto-unlock read the requirements, whose research calculator reads this system.
    private readonly Lazy<IInvestigationsApplicatorService> applicator;
    private readonly Lazy<IInvestigationsAutoUnlockService> autoUnlock;
    private readonly ILog log;

    // The last save's records, handed out again while they read as the investigations do now.
    private readonly KeptRecordList<InvestigationSaveModel> _records = new();
    /// <summary>
    /// The save model handed out last, returned again while its record list is still the same
    /// instance.
    /// </summary>
    private InvestigationsSaveModel? _saved;
    /// <summary>
    /// Ids are compared ordinally, so they are case-sensitive.
    /// </summary>
    private Dictionary<string, InvestigationController> _allInvestigations = new(StringComparer.Ordinal);

    public InvestigationsSystem(
        IInvestigationsRepository repository,
        InvestigationControllerFactory factory,
        IInvestigationsAvailabilityService availability,
        Lazy<IInvestigationsApplicatorService> applicator,
        Lazy<IInvestigationsAutoUnlockService> autoUnlock,
        ILog log)
    {
        this.repository = repository ?? throw new ArgumentNullException(nameof(repository));
        this.factory = factory ?? throw new ArgumentNullException(nameof(factory));
        this.availability = availability ?? throw new ArgumentNullException(nameof(availability));
        this.applicator = applicator ?? throw new ArgumentNullException(nameof(applicator));
        this.autoUnlock = autoUnlock ?? throw new ArgumentNullException(nameof(autoUnlock));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Null while nothing is researched. A start or a resumed save sets it; the end of that same
    /// research or Dispose clears it.
    /// </summary>
    private InvestigationController? _current;

    public IInvestigation? CurrentInvestigation => _current;

    public IReadOnlyCollection<IInvestigation> AllInvestigations => _allInvestigations.Values;

    /// <summary>
    /// Each walk judges availability afresh, so unlocks made during a walk can change what it still
    /// yields; the automatic unlock copies the sequence first for that reason.
    /// </summary>
    public IEnumerable<IInvestigation> AvailableInvestigations => Available();

    public IReadOnlyList<string> InvestigationTypes => repository.InvestigationTypes;

    public void Initialize()
    {
        _allInvestigations = new Dictionary<string, InvestigationController>(StringComparer.Ordinal);
        foreach (var staticModel in repository.Investigations)
        {
            var controller = factory.Create(staticModel);
            controller.Initialize();
            // With a duplicate id the later model replaces the earlier one.
            _allInvestigations[staticModel.Id] = controller;
        }

        // Group lists cached earlier would still hold the previous controllers, so they are
        // dropped and collected again on the next availability check.
        availability.Initialize();
    }

    /// <summary>
    /// The quiet lookup: a null or unknown id gives false and logs nothing, for callers that expect
    /// misses.
    /// </summary>
    public bool TryGetInvestigation(string investigationId, out IInvestigation? investigation)
    {
        investigation = null;
        if (investigationId is null || !_allInvestigations.TryGetValue(investigationId, out var found))
        {
            return false;
        }

        investigation = found;
        return true;
    }

    public IInvestigation? GetInvestigation(string investigationId) => Find(investigationId);

    /// <summary>
    /// The lookup for ids that ought to exist: a null or unknown id logs an error and returns null,
    /// which callers treat as a refusal.
    /// </summary>
    private InvestigationController? Find(string investigationId)
    {
        if (investigationId is null)
        {
            log.Error(LogTag, "investigationId cant be null");
            return null;
        }

        if (_allInvestigations.TryGetValue(investigationId, out var investigation))
        {
            return investigation;
        }

        log.Error(LogTag, "Could not find any investigation with id = " + investigationId + ")");
        return null;
    }

    /// <summary>
    /// Nothing is filtered until the sequence is walked. An unknown group gives an empty sequence.
    /// </summary>
    public IEnumerable<IInvestigation> GetAvailableInvestigationsOfGroup(string group)
    {
        foreach (var investigation in _allInvestigations.Values)
        {
            if (investigation.Model.Group == group && availability.IsAvailable(investigation))
            {
                yield return investigation;
            }
        }
    }

    public void Tick(float seconds)
    {
        // The tick may finish the research, and what follows from that may already have changed
        // the current one. The local copy lets the check below clear the reference only if it
        // still points at the investigation that was ticked, so a newly started one is kept.
        var current = _current;
        if (current is null)
        {
            return;
        }

        current.Tick(seconds);
        if (current.Model.IsUnlocked && ReferenceEquals(_current, current))
        {
            _current = null;
        }
    }

    public bool IsUnlocked(string investigationId)
    {
        // Null is answered here so that it logs no error; an unknown id does log one in Find and
        // also counts as not unlocked.
        if (investigationId is null)
        {
            return false;
        }

        return Find(investigationId)?.Model.IsUnlocked ?? false;
    }

    public bool TryStartInvestigation(string investigationId)
    {
        // Checked before the id is looked up, so even a second start of the running investigation
        // is refused.
        if (_current is { } running)
        {
            log.Error(LogTag, "Another investigation is in progress (id = " + running.Id + ")");
            return false;
        }

        var investigation = Find(investigationId);
        if (investigation is null || !investigation.TryStartInvestigation())
        {
            return false;
        }

        // Set only after the controller has accepted the start, so a refused start leaves no
        // current research behind.
        _current = investigation;
        return true;
    }

    public bool TryFinishInvestigation(string investigationId)
    {
        // The running slot is not consulted, so an investigation that was never started can be
        // finished too, as the automatic unlock does.
        var investigation = Find(investigationId);
        if (investigation is null || !investigation.TryFinishInvestigation())
        {
            return false;
        }

        // Finishing another investigation (an accelerated or automatic one) leaves the running research running.
        if (ReferenceEquals(_current, investigation))
        {
            _current = null;
        }

        return true;
    }

    public void Dispose()
    {
        // The controllers are disposed before the dictionary lets go of them, and the availability
        // cache, which refers to them as well, is emptied last.
        foreach (var investigation in _allInvestigations.Values)
        {
            investigation.Dispose();
        }

        _allInvestigations.Clear();
        _current = null;
        availability.Dispose();
    }

    /// <summary>The investigations' record; the last one again while it holds the same records in the same order.</summary>
    public InvestigationsSaveModel GenerateSaveModel()
    {
        _records.Clear();
        foreach (var investigation in _allInvestigations.Values)
        {
            // Idle investigations are left out, so a missing record means no progress. One not
            // offered in this city is left out even if it is unlocked.
            if (availability.IsAvailable(investigation) && (investigation.Model.IsUnlocked || investigation.Model.IsInProgress))
            {
                _records.Add(investigation.GenerateSaveModel());
            }
        }

        var records = _records.Records();
        // The same list instance means no record changed, so the previous model is returned and no
        // new one is allocated.
        if (_saved is { } kept && ReferenceEquals(kept.investigations, records))
        {
            return kept;
        }

        return _saved = new InvestigationsSaveModel { investigations = records };
    }

    public void LoadSaveModel(InvestigationsSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        // A save without a list loads as an empty one.
        var records = saveModel.investigations ?? [];
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            // A record whose id is null or no longer in the table is skipped, with an error logged
            // by Find, and the rest still load.
            if (record is null || Find(record.id) is not { } investigation)
            {
                continue;
            }

            // Only one research runs at a time: a second one saved as running would never tick and could never be
            // started again, so it goes back to idle and the first one keeps running.
            var resume = record.isInProgress && !record.isUnlocked;
            if (resume && _current is { } first && !ReferenceEquals(first, investigation))
            {
                log.Warning(LogTag, "investigation with id = " + record.id + " was saved in progress beside " + first.Id + "; it is left idle");
                resume = false;
            }

            investigation.LoadSaveModel(record, resume);
            if (investigation.Model.IsUnlocked)
            {
                // Passing false grants the bonus without running the automatic unlock, which would
                // otherwise act while later records are still unread. PostLoad runs it once for
                // the whole save.
                applicator.Value.Apply(investigation, false);
            }

            if (resume)
            {
                // From here on, any other record saved as running is left idle.
                _current = investigation;
            }
        }
    }

    private IEnumerable<InvestigationController> Available()
    {
        foreach (var investigation in _allInvestigations.Values)
        {
            if (availability.IsAvailable(investigation))
            {
                yield return investigation;
            }
        }
    }

    /// <summary>
    /// Belongs after LoadSaveModel, so that requirements are judged against the restored progress.
    /// </summary>
    public void PostLoad() => autoUnlock.Value.UnlockAuto();

    public void ResetAllInvestigations()
    {
        foreach (var investigation in _allInvestigations.Values)
        {
            // Lock also clears the running flag, so only unlocked investigations are passed to it;
            // one still being researched keeps its countdown.
            if (investigation.Model.IsUnlocked)
            {
                investigation.Model.Lock();
            }
        }
    }
}
