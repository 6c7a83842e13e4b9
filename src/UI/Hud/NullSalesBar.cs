namespace Cafe.UI.Hud;

/// <summary>Stands in until the sales screens exist: a bar that shows nothing.</summary>
public sealed class NullSalesBar : ISalesBar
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

    public void Refresh()
    {
    }
}
