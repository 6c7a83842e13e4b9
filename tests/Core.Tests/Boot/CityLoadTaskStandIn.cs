using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Core.Tests.Boot;

/// <summary>Stands in for the cafe's city load of the game scene: takes the set's field and completes at once.</summary>
public sealed class CityLoadTaskStandIn : Task
{
    public int cityLevel { get; set; }
}
