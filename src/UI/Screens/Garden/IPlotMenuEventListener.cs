namespace Cafe.UI.Screens.Garden;

/// <summary>Hears the plot menu's change-crop button.</summary>
public interface IPlotMenuEventListener
{
    void OnChangeCropButtonClicked(string plotId);
}
