namespace Cafe.Domains.Zones.Primary;

/// <summary>A zone's next level under way: how far it is, and the player's two moves on it.</summary>
public interface IZoneConstruction
{
    bool IsBuilding { get; }

    /// <summary>One when no build is running.</summary>
    float Progress { get; }

    /// <summary>Seconds left of the running build; zero when none runs.</summary>
    float RemainingTime { get; }

    /// <summary>Takes the next level: at once when it has no build time, otherwise by starting its build.</summary>
    void LevelUp();

    /// <summary>Ends the running build now, as if its time had passed.</summary>
    void FinishBuildingProcess();
}
