using Cafe.Server.Template;

namespace Cafe.Game.StaticData;

/// <summary>A sale as the server sends it, with the window the cafe shows it in.</summary>
public class CafeSaleDynamicModel : SaleDynamicModel
{
    /// <summary>The start second belongs to the sale, the end second does not.</summary>
    public bool IsActive(long currentTime) => start_time <= currentTime && currentTime < end_time;
}
