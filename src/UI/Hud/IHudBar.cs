namespace Cafe.UI.Hud;

/// <summary>A bar of the HUD that the menu stack drives with the footer: the notifications bar and the sales bar.</summary>
public interface IHudBar
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();

    void Show();

    void Hide();
}
