namespace Cafe.Game.Ports.UI;

/// <summary>A footer with no indicators.</summary>
public sealed class NullCafeFooter : ICafeFooter
{
    public void RefreshIndicators()
    {
    }
}
