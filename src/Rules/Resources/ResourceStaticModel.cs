namespace Cafe.Rules.Resources;

/// <summary>The definition of one resource, as the game data writes it; never changed after loading.</summary>
public class ResourceStaticModel
{
    public string? id;
    public string? resource;
    public bool is_worker;
    public int initial;
    public bool premium;
    public bool is_primary;
    public bool interpolate_conversion;
    public List<int>? premium_conversion_range;
    public List<int>? premium_conversion_value;
    public string? icon;
    public int min_warehouse_capacity;
}
