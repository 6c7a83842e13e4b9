namespace Cafe.UI.Screens.Oven;

/// <summary>Hears the oven panel's prepare and finish-with-gems buttons.</summary>
public interface IOvenRecipeWidgetListener
{
    void OnChangeButtonClicked();

    void OnAccelerateButtonClicked();
}
