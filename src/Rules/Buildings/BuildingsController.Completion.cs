/*
 * Ends constructions by completing them, cancelling them or removing the instance, and tells how
 * long they have left. Each operation runs its refusals first and only then changes the instance,
 * the warehouse and the counts, so a refusal leaves those as they were. A construction's end is
 * startBuildTime plus the duration of the level being built, compared with the controller's time.
 * Refusals are stored through Fail; recordOperation governs only success records, and nested calls
 * switch it off.
 */
namespace Cafe.Rules.Buildings;

// Ending what construction started: the completion check, the remaining time, completion, cancellation, removal.
public partial class BuildingsController
{
    public bool CheckBuildCompletion(string id) => CheckBuildCompletionInternal(id, true);

    /// <summary>
    /// True once the construction under way has passed its end, so that <see cref="FinishBuild"/> succeeds on the
    /// same clock; an instance with nothing under way answers false.
    /// </summary>
    public bool CheckBuildCompletionInternal(string id, bool recordOperation = true)
    {
        // A non-null result from Find is an error record ready to store; on null, building and
        // template can be used.
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing);
        }

        if (building.bIsBuilding == 1)
        {
            if (!TemplateLevels.TryGetConstruction(template, building.level + 1, out var costs))
            {
                return Fail(GenerateInvalidDefinitionError(id, building.templateId, time));
            }

            // The long cast keeps a late start plus a long duration from wrapping negative. The
            // comparison is strict: start 100 and duration 60 give true from 161.
            if (time > (long)building.startBuildTime + costs.Duration)
            {
                return true;
            }
        }

        if (recordOperation)
        {
            Record(Success(id, building.templateId));
        }

        return false;
    }

    public int CalculateBuildRemainingTime(string id, int level) =>
        CalculateBuildRemainingTimeInternal(id, level, true);

    /// <summary>Seconds until the construction of the (clamped) level ends, never below 0; -1 on failure.</summary>
    public int CalculateBuildRemainingTimeInternal(string id, int level, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            // Failure needs -1 because 0 already means that no time is left.
            return Fail(missing, -1);
        }

        // MaxLevel is an index, so adding one gives the number of levels; 0 means the template
        // defines none.
        var levels = TemplateLevels.MaxLevel(template) + 1;
        var durations = template.build_duration;
        if (levels == 0 || durations is null)
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), -1);
        }

        // Uses the level passed in, not the instance's own: the caller gives the level being
        // built, which is 0 for a first construction.
        var index = TemplateLevels.Clamp(level, levels);
        // The duration list can be shorter than the level count, so the clamped index is checked
        // against it as well.
        if (index >= durations.Count)
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), -1);
        }

        var remaining = (long)building.startBuildTime + durations[index] - time;
        if (remaining < 0)
        {
            return 0;
        }

        if (recordOperation)
        {
            Record(Success(id, building.templateId));
        }

        // A start far ahead of the clock can push the long result past int; it is capped instead
        // of wrapping.
        return (int)Math.Min(remaining, int.MaxValue);
    }

    public bool FinishBuild(string id) => Checked(FinishBuildInternal(id, true), id);

    /// <summary>Completes a construction whose end has come: level up, worker back, the level's experience recorded.</summary>
    public bool FinishBuildInternal(string id, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing);
        }

        if (building.bIsBuilding == 0)
        {
            return Fail(GenerateInvalidStateError(building.id, building.templateId));
        }

        // level still holds the last completed level, so a first construction goes from -1 and
        // looks up level 0.
        var next = building.level + 1;
        if (!TemplateLevels.TryGetConstruction(template, next, out var costs))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time));
        }

        // With start 100 and duration 60, time 159 is refused and 160 accepted.
        if (time < (long)building.startBuildTime + costs.Duration)
        {
            return Fail(GenerateInvalidOperationError(building.id, building.templateId, time));
        }

        // Tested before the level changes, since a refusal after CompleteLevel would leave the
        // building half finished.
        if (!CanGiveWorkerBack(template))
        {
            return Fail(GenerateInvalidOperationError(building.id, building.templateId, time));
        }

        CompleteLevel(building, template);
        if (recordOperation)
        {
            var record = Success(id, building.templateId);
            // The experience is only reported in the record; nothing here adds it to a balance.
            record.xp = costs.Experience;
            Record(record);
        }

        return true;
    }

    public bool CancelBuild(string id) => Checked(CancelBuildInternal(id, true), id);

    /// <summary>
    /// Stops the construction under way and gives back what it cost, or nothing when it was begun without spending;
    /// a first construction cancelled removes the instance.
    /// </summary>
    public bool CancelBuildInternal(string id, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing);
        }

        if (building.bIsBuilding == 0)
        {
            return Fail(GenerateInvalidStateError(building.id, building.templateId));
        }

        if (!TemplateLevels.TryGetConstruction(template, building.level + 1, out var costs))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time));
        }

        var refund = building.bIsFreeConstruction == 0;

        // What cannot be handed back in full is not handed back at all: the cancel is refused before anything moves,
        // so no record claims an amount that the warehouse dropped.
        if ((refund && !CanRefund(costs)) || !CanGiveWorkerBack(template))
        {
            return Fail(GenerateInvalidOperationError(building.id, building.templateId, time));
        }

        // Cleared before the possible DestroyInternal below, which would otherwise see a
        // construction under way and give the worker back a second time.
        building.bIsBuilding = 0;
        building.bIsFreeConstruction = 0;
        if (refund)
        {
            resources.Store(costs.Resource1, costs.Cost1);
            resources.Store(costs.Resource2, costs.Cost2);
        }

        building.lastProductionTime = time;
        if (RequiresWorker(template.id!))
        {
            FreeWorker(template.worker_required!);
        }

        if (recordOperation)
        {
            // A construction begun without spending gets a record without costs, matching the
            // refund that was not made.
            Record(refund ? Success(id, building.templateId, costs) : Success(id, building.templateId));
        }

        // Below 0 no level was ever completed, so nothing is left to keep. The removal runs
        // unrecorded, leaving the cancel's record as the one stored.
        return building.level < 0 ? DestroyInternal(id, false) : true;
    }

    public bool Destroy(string id) => Checked(DestroyInternal(id, true), id);

    /// <summary>Removes the instance and lowers its template's count; a construction under way gives its worker back.</summary>
    public bool DestroyInternal(string id, bool recordOperation = true)
    {
        // Uses GetData instead of Find so that an instance whose template is missing can still be
        // removed; the worker steps are then skipped, because only the template names the worker
        // resource.
        var building = GetData(id);
        if (building is null)
        {
            return Fail(GenerateMissingDataError(id, time));
        }

        var template = GetTemplate(building.templateId);
        if (building.bIsBuilding == 1 && template is not null && !CanGiveWorkerBack(template))
        {
            return Fail(GenerateInvalidOperationError(id, building.templateId, time));
        }

        buildings_data.Remove(id);
        if (building.templateId is not null)
        {
            // Undoes the increment made by AddNewInstance, so that the quantity check on creation
            // sees a free place again.
            buildings_type_quantities[building.templateId] = QuantityOf(building.templateId) - 1;
        }

        if (building.bIsBuilding == 1 && template is not null && RequiresWorker(template.id!))
        {
            FreeWorker(template.worker_required!);
        }

        if (recordOperation)
        {
            Record(Success(id, building.templateId));
        }

        return true;
    }

    /// <summary>
    /// True when the template needs no worker or the warehouse has room for one more unit. Callers
    /// ask this before any change, as FreeWorker comes last.
    /// </summary>
    private bool CanGiveWorkerBack(BuildingStaticModel template) =>
        !RequiresWorker(template.id!) || resources.Get(template.worker_required!) < int.MaxValue;

    /// <summary>
    /// Tells whether both costs fit back under int.MaxValue. A cost whose resource is None counts
    /// as 0, and the sums are made in long so that they cannot wrap.
    /// </summary>
    private bool CanRefund(in ConstructionLevel costs)
    {
        long first = costs.Resource1 == Resources.ResourceIds.None ? 0 : costs.Cost1;
        long second = costs.Resource2 == Resources.ResourceIds.None ? 0 : costs.Cost2;
        // One resource used for both costs must hold their sum: at 2147483600, two costs of 30 fit
        // singly, but together they reach 2147483660, above the limit of 2147483647.
        if (costs.Resource1 == costs.Resource2)
        {
            return resources.Get(costs.Resource1) + first + second <= int.MaxValue;
        }

        return resources.Get(costs.Resource1) + first <= int.MaxValue && resources.Get(costs.Resource2) + second <= int.MaxValue;
    }

    /// <summary>
    /// Shared by the timed finish and the premium one. It checks nothing itself: the caller must
    /// already know that a construction is under way, that the next level is defined and that the
    /// worker can be given back.
    /// </summary>
    private void CompleteLevel(BuildingDynamicModel building, BuildingStaticModel template)
    {
        building.bIsBuilding = 0;
        building.bIsFreeConstruction = 0;
        building.lastProductionTime = time;
        building.level++;
        if (RequiresWorker(template.id!))
        {
            FreeWorker(template.worker_required!);
        }
    }
}
