/*
 * Keeps the ids of the unlocked managers and mirrors them in the scene's views. Initialize empties
 * the state, Load fills in the saved ids and InitializeScene then registers the views and shows
 * each one locked or unlocked. HireManager and FireManager change the list and the matching view
 * together. The totals by type are worked out on each call by looking up definitions, so nothing
 * cached has to be kept in step.
 */
using Cafe.Modules.Save;

namespace Cafe.Modules.Managers;

/// <summary>The unlocked managers and their bonuses by type; the cafe derives its managers system from it.</summary>
public class ManagersService(IManagerStaticModelsService definitions, ISaveService save) : IManagerService
{
    public const string PROFITS_TYPE = "Profits";
    public const string OFFLINE_TYPE = "Offline";
    public const string NO_ADS_MANAGER = "NO_ADS";

    private readonly List<string> unlocked = [];
    /// <summary>
    /// Keyed by manager id, filled by InitializeScene; hiring and firing also work for an id that
    /// has no view here.
    /// </summary>
    private readonly Dictionary<string, IManagerView> views = new(StringComparer.Ordinal);

    /// <summary>
    /// Counts saved ids that have no definition too, so it can exceed the sum of the counts by
    /// type.
    /// </summary>
    public int TotalManagerHired => unlocked.Count;

    protected IManagerStaticModelsService Definitions => definitions;

    public virtual void Initialize()
    {
        unlocked.Clear();
        views.Clear();
    }

    public virtual void InitializeScene(IManagersView managerViews)
    {
        ArgumentNullException.ThrowIfNull(managerViews);
        foreach (var view in managerViews.GetManagerViews())
        {
            // Add throws on a repeated id, so two views can't share one, and a second scene needs
            // Dispose or Initialize first to empty the map.
            views.Add(view.GetId(), view);
        }

        foreach (var (id, view) in views)
        {
            if (unlocked.Contains(id))
            {
                view.ShowUnlocked();
            }
            else
            {
                view.ShowLocked();
            }
        }
    }

    public virtual void Dispose()
    {
        unlocked.Clear();
        foreach (var view in views.Values)
        {
            view.ShowLocked();
        }

        views.Clear();
    }

    /// <summary>
    /// Replaces the list without touching the views, so ids loaded after InitializeScene don't show
    /// until the views are set up again. A null list loads as empty.
    /// </summary>
    public void Load(ManagerServicePersistentModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        unlocked.Clear();
        unlocked.AddRange(record.unlockedManagers ?? []);
    }

    /// <summary>
    /// The record copies the list, so later hires don't alter a record already handed out.
    /// </summary>
    public ManagerServicePersistentModel Save() => new(unlocked);

    public void HireManager(string id)
    {
        var definition = definitions.FindManagerStaticModel(id);
        // An unknown id or a manager already unlocked ends here, which keeps hiring from adding an
        // id twice and counting its bonus double.
        if (definition is null || unlocked.Contains(definition.id))
        {
            return;
        }

        unlocked.Add(definition.id);
        if (views.TryGetValue(id, out var view))
        {
            view.ShowUnlocked();
        }

        // The save is requested last, once the list already holds the new id.
        save.Save(null);
    }

    public void FireManager(string id)
    {
        var definition = definitions.FindManagerStaticModel(id);
        // Remove both tests and deletes: it returns false for a manager that isn't unlocked, and
        // the view is then left alone.
        if (definition is null || !unlocked.Remove(definition.id))
        {
            return;
        }

        if (views.TryGetValue(id, out var view))
        {
            view.ShowLocked();
        }
    }

    /// <summary>A saved id that no definition has any more counts for nothing.</summary>
    public float GetUnlockedManagerBonusByType(string type)
    {
        var sum = 0f;
        foreach (var id in unlocked)
        {
            var definition = definitions.FindManagerStaticModel(id);
            if (definition is not null && string.Equals(definition.type, type, StringComparison.Ordinal))
            {
                // Values add up and don't multiply: unlocked managers of 0.5 and 0.25 of one type
                // give 0.75, and a type with none gives 0.
                sum += definition.value;
            }
        }

        return sum;
    }

    public int GetUnlockedManagerCountByType(string type)
    {
        var count = 0;
        foreach (var id in unlocked)
        {
            var definition = definitions.FindManagerStaticModel(id);
            if (definition is not null && string.Equals(definition.type, type, StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    public float GetManagerMaxBonusByType(string type)
    {
        var sum = 0f;
        // Runs over the definitions and not the unlocked ids, so the result is the bonus with
        // every manager of the type hired.
        foreach (var definition in definitions.GetManagerStaticModels().Values)
        {
            if (string.Equals(definition.type, type, StringComparison.Ordinal))
            {
                sum += definition.value;
            }
        }

        return sum;
    }

    public int GetManagerMaxCountByType(string type)
    {
        var count = 0;
        foreach (var definition in definitions.GetManagerStaticModels().Values)
        {
            if (string.Equals(definition.type, type, StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    public bool HasManager(string id) => unlocked.Contains(id);
}
