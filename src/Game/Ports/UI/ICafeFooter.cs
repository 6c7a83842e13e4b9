namespace Cafe.Game.Ports.UI;

/// <summary>The HUD's footer.</summary>
public interface ICafeFooter
{
    /// <summary>Refreshes every red-dot indicator under the footer.</summary>
    void RefreshIndicators();
}
