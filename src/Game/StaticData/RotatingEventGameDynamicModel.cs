namespace Cafe.Game.StaticData;

/// <summary>The rotating event the server offers now; the timestamps are server-clock seconds.</summary>
public class RotatingEventGameDynamicModel
{
    public string id = string.Empty;
    public string templateID = string.Empty;
    public long startTimestamp;
    public long showTimestamp;
    public long finishTimestamp;
}
