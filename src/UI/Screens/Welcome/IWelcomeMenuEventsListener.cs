/*
 * Carries the video's outcome and the claim to the controller.
 */
namespace Cafe.UI.Screens.Welcome;

public interface IWelcomeMenuEventsListener
{
    void OnVideoWatched();

    void OnVideoError();

    void OnVideoCanceled();

    void OnClaimButtonClicked();
}
