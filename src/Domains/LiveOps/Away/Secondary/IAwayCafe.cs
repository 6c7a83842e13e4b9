namespace Cafe.Domains.LiveOps.Away.Secondary;

/// <summary>What the time away reads and ticks of the cafe's zones, staff and traffic.</summary>
public interface IAwayCafe
{
    /// <summary>The cafe zones that are built or under construction, in the zone registry's order.</summary>
    IReadOnlyList<IAwayZone> GetZonesToSimulate();

    /// <summary>Research, then the other timed jobs, each once by <paramref name="seconds"/>.</summary>
    void TickResearch(float seconds);

    void TickTimedJobs(float seconds);

    float ClientsPerMinute { get; }

    float CarsPerMinute { get; }

    /// <summary>The product of each built kitchen converter, none for a converter without one.</summary>
    IReadOnlyList<string?> GetBuiltConverterProducts();
}
