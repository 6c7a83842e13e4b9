using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>Until the screen exists the player closes it at once, without a video.</summary>
internal sealed class NoWelcomeBackMenu : IWelcomeBackMenu
{
    public void Show(IWelcomeUIModel model, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        onClosed(false);
    }
}
