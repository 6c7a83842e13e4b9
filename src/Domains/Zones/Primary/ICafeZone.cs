namespace Cafe.Domains.Zones.Primary;

/// <summary>A cafe zone as its menus read it: the price of its next level and the keys of its texts and icon.</summary>
public interface ICafeZone : IZone
{
    /// <summary>The money price of the next level, as shown and charged.</summary>
    float Cost { get; }

    /// <summary>The key its kind's texts share; empty for a zone without cafe data.</summary>
    string LocalizationKey { get; }

    /// <summary>The key that tells two zones of one kind apart (two tables); empty for a zone without cafe data.</summary>
    string UniqueLocalizationKey { get; }

    /// <summary>Its icon's name, or null for a zone without cafe data.</summary>
    string? Icon { get; }
}
