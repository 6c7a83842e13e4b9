namespace Cafe.Game.Ports.ProgressionScreens;

/// <summary>Nothing to redraw while the progression screens are not installed.</summary>
public sealed class NullInvestigationsMenuIndicators : IInvestigationsMenuIndicators
{
    public void RefreshIndicators()
    {
    }
}
