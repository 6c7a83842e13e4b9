using Cafe.Modules.Time;

namespace Cafe.Domains.Cities.View;

/// <summary>The city scene's own view: what follows the day clock and how the camera starts and is bounded.</summary>
public interface ICityView
{
    IReadOnlyList<ITimeScheduled?> TimeScheduledElements { get; }

    void Initialize();

    void SetupCameraBounds();
}
