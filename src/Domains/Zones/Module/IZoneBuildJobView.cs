namespace Cafe.Domains.Zones.Module;

/// <summary>The progress view that floats over a zone while it is being built.</summary>
public interface IZoneBuildJobView
{
    ZoneController? Zone { get; }

    void Initialize();

    void Dispose();

    void BindTo(ZoneController zone);

    void ShowSpeed(int speedLevel);

    void ShowProgress(float progress);

    void ShowRemainingTime(float seconds);

    void Show();

    void Hide();
}
