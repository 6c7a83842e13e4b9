using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Investigations.Module;

/// <summary>One investigation's behaviour: start, the countdown, the finish with its effects, and its saved form.</summary>
internal sealed class InvestigationController : IInvestigation
{
    // The record of the last save: most saves find an investigation as the last one left it.
    private InvestigationSaveModel? _saved;

    private const string LogTag = "#INVESTIGATIONS#";

    private readonly IInvestigationsEventsEmitter emitter;
    private readonly IInvestigationsApplicatorService applicator;
    private readonly IPrettifierService prettifier;
    private readonly ILog log;

    public InvestigationController(InvestigationModel model, IInvestigationsEventsEmitter emitter, IInvestigationsApplicatorService applicator, IPrettifierService prettifier, ILog log)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        this.emitter = emitter ?? throw new ArgumentNullException(nameof(emitter));
        this.applicator = applicator ?? throw new ArgumentNullException(nameof(applicator));
        this.prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public InvestigationModel Model { get; }

    public string Id => Model.StaticModel.Id;

    public double Cost => prettifier.Prettify(Model.StaticModel.Cost);

    public InvestigationStaticModel StaticModel => Model.StaticModel;

    public bool IsUnlocked => Model.IsUnlocked;

    public bool IsInProgress => Model.IsInProgress;

    public float RemainingTime => Model.RemainingTime;

    public float Progress => Model.Progress;

    public string Group => Model.Group;

    public int GroupIndex => Model.GroupIndex;

    public bool IsEvent => Id.StartsWith("INV_E_", StringComparison.Ordinal);

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Tick(float seconds)
    {
        if (Model.IsInProgress && Model.Advance(seconds))
        {
            TryFinishInvestigation();
        }
    }

    public bool TryStartInvestigation()
    {
        if (Model.IsInProgress)
        {
            log.Error(LogTag, "Investigation with id = " + Id + " was already in progress");
            return false;
        }

        if (Model.IsUnlocked)
        {
            log.Error(LogTag, "Investigation with id = " + Id + " is already unlocked");
            return false;
        }

        Model.Start();
        emitter.OnInvestigationStarted(this);
        return true;
    }

    /// <summary>Unlocks the investigation whether or not it was running; refused once it is unlocked.</summary>
    public bool TryFinishInvestigation()
    {
        if (Model.IsUnlocked)
        {
            log.Error(LogTag, "Investigation with id = " + Id + " is already unlocked");
            return false;
        }

        Model.Unlock();
        applicator.Apply(this, true);
        emitter.OnInvestigationFinished(this);
        return true;
    }

    /// <summary>The investigation's record; the last one again while every member reads as the investigation does now, so it is never to be written into.</summary>
    public InvestigationSaveModel GenerateSaveModel()
    {
        if (_saved is { } kept
            && string.Equals(kept.id, Id, StringComparison.Ordinal)
            && kept.isUnlocked == Model.IsUnlocked
            && kept.isInProgress == Model.IsInProgress
            && BitConverter.SingleToInt32Bits(kept.remainingTime) == BitConverter.SingleToInt32Bits(Model.RemainingTime))
        {
            return kept;
        }

        return _saved = new InvestigationSaveModel
        {
            id = Id,
            isUnlocked = Model.IsUnlocked,
            isInProgress = Model.IsInProgress,
            remainingTime = Model.RemainingTime,
        };
    }

    /// <summary>Restores the state only; granting the bonus of a loaded unlock is the system's step.</summary>
    public void LoadSaveModel(InvestigationSaveModel saveModel, bool resumeProgress)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        if (saveModel.isUnlocked)
        {
            Model.Unlock();
        }
        else if (saveModel.isInProgress && resumeProgress)
        {
            Model.Resume(saveModel.remainingTime);
        }
    }
}
