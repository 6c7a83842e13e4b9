namespace Cafe.Game.Ports.ProgressionScreens;

/// <summary>The red-dot indicators of the investigations menu's tabs and card lists.</summary>
public interface IInvestigationsMenuIndicators
{
    void RefreshIndicators();
}
