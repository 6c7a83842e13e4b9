namespace Cafe.UI.Ports;

/// <summary>The live notifications as the screens take them off the bar once the player has seen what they announce.</summary>
public interface IUINotificationsService
{
    /// <summary>Takes off every notice of that event about the zone, whether it was raised with the zone's id or the zone itself.</summary>
    void DismissZoneNotices(string eventName, string zoneId);

    /// <summary>Takes off every notice about a recipe of the oven.</summary>
    void DismissOvenRecipeNotices();

    /// <summary>Takes off the notices of the investigation; a recipe's also takes off those of the rest of its group.</summary>
    void DismissInvestigationNotices(string investigationId, string investigationType);
}
