namespace Cafe.UI.Screens.Skins;

/// <summary>What the skins menu's widgets tell its controller.</summary>
public interface ISkinMenuEventsListener
{
    void OnSkinSelected(string skinId);

    void OnEquipSkinButtonClicked(int employeeId, string skinId);

    void OnRemoveSkinButtonClicked(int employeeId, string skinId);
}
