namespace Cafe.UI.Screens.Kitchen;

/// <summary>Hears the converter panel's change button.</summary>
public interface IKitchenRecipeWidgetListener
{
    void OnChangeButtonClicked();
}
