namespace Cafe.Rules.Buildings;

/// <summary>
/// A building template as the game data writes it. Construction lists are indexed by the level being built;
/// production lists by the instance's level, clamped to their bounds.
/// </summary>
public class BuildingStaticModel
{
    public string? id;
    public string? name;
    public int width;
    public int height;
    public string? category;
    public string? worker_required;
    public List<string>? build_resource_1;
    public List<int>? build_cost_1;
    public List<string>? build_resource_2;
    public List<int>? build_cost_2;
    public List<int>? build_duration;
    public List<int>? experience_reward;
    public List<int>? main_building_requeriment;
    public List<int>? max_per_main_building_level;
    public List<string>? resource_produced;
    public List<int>? resource_production;
    public List<int>? resource_storage;
    public List<int>? boost_cost;
    public int boost_duration;
    public double boost_factor;
    public bool produce_when_full;
}
