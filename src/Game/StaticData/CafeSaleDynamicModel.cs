using Cafe.Server.Template;

namespace Cafe.Game.StaticData;

/// <summary>A sale as the server sends it, with the window the cafe shows it in.</summary>
public class CafeSaleDynamicModel : SaleDynamicModel
{
    public string in_app = string.Empty;
    public long start_time;
    public long end_time;
    public string sale_description = string.Empty;

    /// <summary>The start second belongs to the sale, the end second does not.</summary>
    public bool IsActive(int currentTime) => start_time <= currentTime && currentTime < end_time;
}
