namespace Cafe.Domains.Zones.Module;

/// <summary>A progress view that shows nothing, for games that draw no build progress.</summary>
internal sealed class ZoneBuildJobDefaultView : IZoneBuildJobView
{
    public ZoneController? Zone { get; set; }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void BindTo(ZoneController zone) => Zone = zone;

    public void ShowSpeed(int speedLevel)
    {
    }

    public void ShowProgress(float progress)
    {
    }

    public void ShowRemainingTime(float seconds)
    {
    }

    public void Show()
    {
    }

    public void Hide()
    {
    }
}
