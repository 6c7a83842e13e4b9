/*
 * Runs one timed job whose elapsed time counts work done, not seconds passed: each tick adds the
 * frame time multiplied by the speed factor. StartJob or Load of an unfinished record sets it
 * working, Tick advances it, and FinishJob ends it early or when the work reaches the duration.
 * The listener hears of each step, and the speed level picks a factor from the table given at
 * construction.
 */
using Cafe.Modules.Save;
using Cafe.Engine.Logging;

namespace Cafe.Modules.BuildJobs;

/// <summary>The construction or upgrade of a zone, ticked and saved by its owner.</summary>
public sealed class BuildJobController
{
    public const string TAG = "#BuildJobs#";

    private readonly BuildJobModel model;
    private readonly IBuildJobBonusProvider? bonusProvider;
    private readonly ILog log;
    private IBuildJobListener? listener;
    private bool reportedEmptyTable;

    public BuildJobController(float[] speedFactors, float duration, IBuildJobListener? listener, IBuildJobBonusProvider? bonusProvider, ILog log)
    {
        model = new BuildJobModel(speedFactors, duration);
        this.listener = listener;
        this.bonusProvider = bonusProvider;
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int SpeedLevel
    {
        get => model.speedLevel;
        set => model.speedLevel = value;
    }

    /// <summary>
    /// A missing provider counts as a bonus of 1; with a bonus of 1.5 and a level factor of 2, work
    /// advances 3 seconds per second.
    /// </summary>
    public float SpeedFactor => (bonusProvider?.Bonus ?? 1f) * LevelFactor();

    public float OriginalDuration => model.duration;

    /// <summary>
    /// Total time at the current speed: 60 seconds of work at factor 2 take 30. A factor of zero or
    /// below falls back to the unscaled duration, which avoids dividing by zero.
    /// </summary>
    public float Duration => SpeedFactor > 0f ? model.duration / SpeedFactor : model.duration;

    public float RemainingDuration
    {
        get
        {
            // A zero duration counts as complete, avoiding 0/0. With 60 seconds of work, 30 done
            // and factor 2, the ratio is 0.5 and 15 seconds remain.
            var ratio = model.duration == 0f ? 1f : model.timeElapsed / model.duration;
            return ratio < 0f ? Duration : Duration * (1f - Math.Clamp(ratio, 0f, 1f));
        }
    }

    public float Progress => model.duration <= 0f ? 1f : Math.Clamp(model.timeElapsed / model.duration, 0f, 1f);

    public bool IsWorking { get; private set; }

    public void StartJob()
    {
        model.timeElapsed = 0f;
        model.speedLevel = 0;
        IsWorking = true;
        listener?.OnBuildJobStarted();
    }

    public void Tick(float deltaTime)
    {
        if (!IsWorking)
        {
            return;
        }

        model.timeElapsed += SpeedFactor * deltaTime;
        if (model.timeElapsed >= model.duration)
        {
            FinishJob();
        }
        else
        {
            listener?.OnBuildJobUpdated(Progress);
        }
    }

    public void FinishJob()
    {
        if (!IsWorking)
        {
            return;
        }

        // The listener is told while IsWorking is still true, then released, so it hears of the
        // end once and a later StartJob notifies nobody.
        listener?.OnBuildJobFinished();
        model.speedLevel = 0;
        listener = null;
        IsWorking = false;
    }

    public void SpeedUp() => SetSpeedLevel(model.speedLevel + 1);

    public void SpeedDown() => SetSpeedLevel(model.speedLevel - 1);

    public void SetSpeedLevel(int level)
    {
        // Stepping past either end of the table keeps the nearest level, yet the listener is still
        // notified.
        model.speedLevel = ClampLevel(level);
        listener?.OnBuildJobSpeedChanged(model.speedLevel);
    }

    /// <summary>Whether <paramref name="record"/> reads as <see cref="Save"/> would make it now, to the bit.</summary>
    public bool ReadsAs(BuildJobSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return SaveRecordChecks.Same(record.duration, model.duration) && SaveRecordChecks.Same(record.timeElapsed, model.timeElapsed)
            && record.speedLevel == model.speedLevel;
    }

    public BuildJobSaveModel Save() => new()
    {
        duration = model.duration,
        timeElapsed = model.timeElapsed,
        speedLevel = model.speedLevel,
    };

    public void Load(BuildJobSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        // A table that shrank since the save would otherwise index past its end on the next tick.
        model.speedLevel = ClampLevel(record.speedLevel);
        // The record's duration is not applied: the one given at construction stays and decides
        // below whether the job is finished.
        model.timeElapsed = record.timeElapsed;
        if (model.timeElapsed < model.duration)
        {
            IsWorking = true;
            listener?.OnBuildJobStarted();
            listener?.OnBuildJobUpdated(Progress);
        }
        else
        {
            // A job saved as complete reports its end at once, without a start, and the listener
            // is kept.
            listener?.OnBuildJobFinished();
        }
    }

    private int ClampLevel(int level) => Math.Clamp(level, 0, Math.Max(0, model.speedFactors.Length - 1));

    private float LevelFactor()
    {
        var factors = model.speedFactors;
        if (factors.Length == 0)
        {
            // SpeedFactor is read on every tick, so the flag limits the error to one log entry per
            // controller.
            if (!reportedEmptyTable)
            {
                reportedEmptyTable = true;
                log.Error(TAG, "Build job has no speed factors; using a factor of 1.");
            }

            return 1f;
        }

        // Clamped again here because the SpeedLevel setter stores its value unchecked.
        return factors[Math.Clamp(model.speedLevel, 0, factors.Length - 1)];
    }
}
