/*
 * Every method has an empty body, so calls may come in any order or repeat without effect.
 */
namespace Cafe.UI.Hud;

/// <summary>A notifications bar that shows nothing.</summary>
public sealed class NullNotificationsBar : INotificationsBar
{
    public void Initialize()
    {
    }

    public void Tick(float deltaTime)
    {
    }

    public void Dispose()
    {
    }

    public void Show()
    {
    }

    public void Hide()
    {
    }
}
