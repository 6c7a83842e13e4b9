namespace Cafe.Game.Ports.UI;

/// <summary>The HUD's header.</summary>
public interface ICafeHeader
{
    /// <summary>Shows the number of idle builders.</summary>
    void RefreshBuilders();
}
