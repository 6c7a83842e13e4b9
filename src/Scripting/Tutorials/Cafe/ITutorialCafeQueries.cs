namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>What the cafe's tutorial conditions ask of the game; the composition root answers from the domains.</summary>
public interface ITutorialCafeQueries
{
    /// <summary>A built garden plot holds a crop in any state but empty.</summary>
    bool AnyPlotWithCrop { get; }

    int EmployeesCount { get; }

    bool AnyEmployeeAssigned { get; }

    bool IsCityLoaded { get; }

    bool IsEventCity { get; }

    bool AnyDecorationUnlocked { get; }

    bool IsNormalViewMode { get; }

    bool IsRotatingEventActive { get; }

    /// <summary>The statistic "HAS_ASSIGNED_SKINS".</summary>
    int AssignedSkins { get; }

    /// <summary>The item inventory holds an item of type "skin".</summary>
    bool HasSkinItem { get; }
}
