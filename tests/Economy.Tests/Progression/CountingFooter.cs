/*
 * Counts calls to RefreshIndicators, so a test can read how often the footer was asked to refresh.
 */
using Cafe.Game.Ports.UI;

namespace Cafe.Economy.Tests.Progression;

internal sealed class CountingFooter : ICafeFooter
{
    public int Refreshes { get; private set; }

    public void RefreshIndicators() => Refreshes++;
}
