namespace Cafe.Rules.Rooms;

/// <summary>A character working in a room, adding a fraction of what the room produces.</summary>
public class Worker
{
    public string? character_id;
    public double production_boost_factor;

    public Worker(string? id, double production_boost)
    {
        character_id = id;
        production_boost_factor = production_boost;
    }
}
