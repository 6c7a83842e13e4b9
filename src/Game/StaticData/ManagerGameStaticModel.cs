/*
 * Holds one manager row of plain values; absent texts stay empty.
 */
namespace Cafe.Game.StaticData;

public class ManagerGameStaticModel
{
    public string id = string.Empty;
    public string type = string.Empty;
    public float value;
    public bool isEvent;
}
