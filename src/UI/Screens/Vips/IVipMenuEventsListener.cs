namespace Cafe.UI.Screens.Vips;

/// <summary>Hears the VIP popup: how the video ended, or that the player closed the offer.</summary>
public interface IVipMenuEventsListener
{
    void OnVipVideoWatched(string vipId);

    void OnVipVideoError(string vipId);

    void OnVipVideoCanceled(string vipId);

    void OnCloseMenuButtonClicked(string vipId);
}
