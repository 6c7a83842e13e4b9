using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The screens' statistics, read from the live operations' statistics when asked.</summary>
public sealed class UIStatisticsReader(IStatisticsService statistics) : IUIStatisticsReader
{
    public int GetInt(string id) => statistics.GetInt(id);
}
