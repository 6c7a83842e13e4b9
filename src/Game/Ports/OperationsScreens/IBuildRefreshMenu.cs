namespace Cafe.Game.Ports.OperationsScreens;

/// <summary>A menu that redraws its content when a construction starts or ends.</summary>
public interface IBuildRefreshMenu
{
    void OnZoneBuildStarted(string zoneId);

    void OnZoneBuildFinished(string zoneId, string zoneType);
}
