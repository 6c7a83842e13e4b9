using Cafe.Domains.LiveOps.Away.Primary;

namespace Cafe.Domains.LiveOps.Away.Secondary;

/// <summary>The welcome-back screen: shows the model and calls <c>onClosed</c> once, with whether the video was watched.</summary>
public interface IWelcomeBackMenu
{
    void Show(IWelcomeUIModel model, Action<bool> onClosed);
}
