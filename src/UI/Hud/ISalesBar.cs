namespace Cafe.UI.Hud;

/// <summary>The HUD's bar of running sales.</summary>
public interface ISalesBar : IHudBar
{
    void Refresh();
}
