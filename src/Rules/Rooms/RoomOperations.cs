/*
 * Runs a building's own production through the controller, then adds the workers' share to the
 * stored amount and returns the total change. The public methods only choose plain or combined
 * production, the client ones after copying their array into a list, and all end in Produce.
 * Produce relies on GetData giving the very instance that the controller's production updates.
 */
using Cafe.Rules.Buildings;

namespace Cafe.Rules.Rooms;

/// <summary>
/// Production of rooms staffed by workers: the building produces first, then each worker adds its fraction of
/// what was produced, within the storage. Makes no record of its own.
/// </summary>
public class RoomOperations
{
    /// <summary>
    /// The null check comes first because the list constructor throws on a null array.
    /// </summary>
    public static int ProduceResourcesClient(BuildingsController? buildingsController, string? building, Worker?[]? workers) =>
        workers is null ? 0 : ProduceResourcesInternal(buildingsController, building, new List<Worker?>(workers));

    public static int ProduceResources(BuildingsController? buildingsController, string? building, List<Worker?>? workers) =>
        ProduceResourcesInternal(buildingsController, building, workers);

    public static int ProduceResourcesInternal(BuildingsController? buildingsController, string? building, List<Worker?>? workers) =>
        Produce(buildingsController, building, workers, combined: false);

    public static int ProduceResourcesCombinedClient(BuildingsController? buildingsController, string? building, Worker?[]? workers) =>
        workers is null ? 0 : ProduceResourcesCombinedInternal(buildingsController, building, new List<Worker?>(workers));

    public static int ProduceResourcesCombined(BuildingsController? buildingsController, string? building, List<Worker?>? workers) =>
        ProduceResourcesCombinedInternal(buildingsController, building, workers);

    public static int ProduceResourcesCombinedInternal(BuildingsController? buildingsController, string? building, List<Worker?>? workers) =>
        Produce(buildingsController, building, workers, combined: true);

    private static int Produce(BuildingsController? controller, string? id, List<Worker?>? workers, bool combined)
    {
        if (controller is null || id is null || workers is null)
        {
            return 0;
        }

        var instance = controller.GetData(id);
        if (instance is null)
        {
            return -1;
        }

        // Such a building yields 0 before the controller is asked to produce, so its stored amount
        // stays as it is.
        if (instance.bIsBuilding == 1 || instance.level < 0)
        {
            return 0;
        }

        // Read before production, so that the returned difference covers both the building's
        // output and the workers' share.
        var before = instance.storedResources;
        var produced = combined ? controller.ProduceCombinedResources(id) : controller.ProduceResources(id);
        // Factors are summed, not compounded, and null entries count for nothing: 0.5 and 0.25
        // give 0.75.
        var factors = 0.0;
        foreach (var worker in workers)
        {
            if (worker is not null)
            {
                factors += worker.production_boost_factor;
            }
        }

        var template = controller.GetTemplate(instance.templateId);
        if (template is null)
        {
            return -1;
        }

        var storage = template.resource_storage;
        var rates = template.resource_production;
        if (rates is null || rates.Count == 0 || storage is null)
        {
            return instance.storedResources - before;
        }

        // The index is fitted to the rates only, so a shorter storage list needs the check below;
        // the building's own production then stands without a bonus.
        var index = TemplateLevels.Clamp(instance.level, rates.Count);
        if (index >= storage.Count)
        {
            return instance.storedResources - before;
        }

        // Workers only ever add: a negative product (a production that found its store over-full) adds nothing,
        // and the cap never takes away what the building already holds.
        var extra = Math.Floor(factors * produced);
        // Measured after the building's production: with factors 0.75 and 10 produced, extra is 7,
        // but 95 stored of 100 leaves room for 5, so 5 are added.
        var room = Math.Max(0L, (long)storage[index] - instance.storedResources);
        var added = extra > 0 ? (int)Math.Min(extra, room) : 0;
        instance.storedResources += added;
        return instance.storedResources - before;
    }
}
