namespace Cafe.UI.Ports;

/// <summary>The named statistics the screens show, such as how many employees were ever hired.</summary>
public interface IUIStatisticsReader
{
    int GetInt(string id);
}
