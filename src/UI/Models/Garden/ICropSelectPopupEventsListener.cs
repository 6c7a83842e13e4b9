namespace Cafe.UI.Models.Garden;

/// <summary>The crop choice's command: grow this crop on this plot.</summary>
public interface ICropSelectPopupEventsListener
{
    void OnCropSelected(string plotId, string selectedCrop);
}
