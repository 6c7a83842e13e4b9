namespace Cafe.Game.Ports.UI;

/// <summary>A header that shows nothing.</summary>
public sealed class NullCafeHeader : ICafeHeader
{
    public void RefreshBuilders()
    {
    }
}
