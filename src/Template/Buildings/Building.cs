/*
 * Joins a building's definition, shared by its kind, with the player's own instance and gives both
 * a null-free reading surface. The properties read through to the two models on each access and
 * cache nothing, so a change made to the held instance shows at once. The per-level getters go
 * through At, which clamps the level instead of throwing. BuildingSystem creates these objects
 * through the nested Factory.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;

namespace Cafe.Template.Buildings;

/// <summary>One building of the template: a definition and the player's instance, read through clamped per-level views.</summary>
public class Building
{
    /// <summary>
    /// Calls the virtual Init, so an override runs before the derived constructor's body.
    /// </summary>
    public Building(BuildingStaticModel template, BuildingDynamicModel data)
    {
        Init(template, data);
    }

    public BuildingStaticModel Template { get; private set; } = null!;

    public BuildingDynamicModel Data { get; private set; } = null!;

    public string Id => Data.id ?? string.Empty;

    public int Level => Data.level;

    public int StoredResources => Data.storedResources;

    public int LastProductionTime => Data.lastProductionTime;

    public int StartBuildTime => Data.startBuildTime;

    public int BoostStartTime => Data.boostStartTime;

    public bool IsBuilding => Data.bIsBuilding != 0;

    public bool IsBoosted => Data.bIsBoosted != 0;

    public string TemplateId => Template.id ?? string.Empty;

    public string Name => Template.name ?? string.Empty;

    public int Width => Template.width;

    public int Height => Template.height;

    public string Category => Template.category ?? string.Empty;

    public string WorkerRequired => Template.worker_required ?? ResourceIds.None;

    public int BoostDuration => Template.boost_duration;

    public double BoostFactor => Template.boost_factor;

    /// <summary>
    /// Levels count from 0, so five durations give a maximum level of 4; a missing or empty list
    /// gives -1.
    /// </summary>
    public int MaxLevel => (Template.build_duration?.Count ?? 0) - 1;

    /// <summary>
    /// Binds both models and can be called again to bind others; a null for either throws.
    /// </summary>
    public virtual void Init(BuildingStaticModel template, BuildingDynamicModel data)
    {
        Template = template ?? throw new ArgumentNullException(nameof(template));
        Data = data ?? throw new ArgumentNullException(nameof(data));
    }

    /// <summary>
    /// Index 0 is the first cost slot and 1 the second, matching GetBuildCost; any other index
    /// reads as no resource.
    /// </summary>
    public string GetBuildResource(int level, int resourceIndex) => resourceIndex switch
    {
        0 => At(Template.build_resource_1, level) ?? ResourceIds.None,
        1 => At(Template.build_resource_2, level) ?? ResourceIds.None,
        _ => ResourceIds.None,
    };

    public int GetBuildCost(int level, int resourceIndex) => resourceIndex switch
    {
        0 => At(Template.build_cost_1, level),
        1 => At(Template.build_cost_2, level),
        _ => 0,
    };

    public int GetBuildDuration(int level) => At(Template.build_duration, level);

    public int GetExperienceReward(int level) => At(Template.experience_reward, level);

    public int GetMainBuildingRequirement(int level) => At(Template.main_building_requeriment, level);

    public string GetResourceProduced(int level) => At(Template.resource_produced, level) ?? ResourceIds.None;

    public int GetResourceProduction(int level) => At(Template.resource_production, level);

    public int GetResourceStorage(int level) => At(Template.resource_storage, level);

    public int GetBoostCost(int level) => At(Template.boost_cost, level);

    /// <summary>
    /// Indexed by the main building's level, not by this building's own.
    /// </summary>
    public int GetMaxPerMainBuildingLevel(int mainBuildingLevel) => At(Template.max_per_main_building_level, mainBuildingLevel);

    public override string ToString() => Id + "[" + TemplateId + "]";

    // Below 0 reads the first entry, past the end the last; an absent or empty list reads as the type's default.
    private static T? At<T>(List<T>? values, int level)
    {
        // For a list of int the default is 0, for strings null, which the string getters turn into
        // ResourceIds.None.
        if (values is null || values.Count == 0)
        {
            return default;
        }

        // With three entries, level 7 reads index 2 and level -1 reads index 0.
        return values[Math.Clamp(level, 0, values.Count - 1)];
    }

    public sealed class Factory
    {
        public Building Create(BuildingStaticModel template, BuildingDynamicModel data) => new(template, data);
    }
}
