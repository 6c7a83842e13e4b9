namespace Cafe.UI.Hud;

/// <summary>The HUD's bar of in-game notifications.</summary>
public interface INotificationsBar : IHudBar
{
}
