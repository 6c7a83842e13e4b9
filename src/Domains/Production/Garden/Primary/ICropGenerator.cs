namespace Cafe.Domains.Production.Garden.Primary;

/// <summary>One crop the garden can grow, as the crop choice shows it.</summary>
public interface ICropGenerator
{
    string Id { get; }

    /// <summary>The item a harvest yields.</summary>
    string ItemId { get; }

    string LocalizationKey { get; }

    string Icon { get; }

    /// <summary>Its unlocking research is done.</summary>
    bool IsAvailable { get; }
}
