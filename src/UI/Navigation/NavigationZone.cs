namespace Cafe.UI.Navigation;

/// <summary>A cafe zone as a deep link checks it, read when it is looked up.</summary>
/// <param name="LocalizationKey">Its kind's key in "ZONES", without a suffix.</param>
/// <param name="UniqueLocalizationKey">The key that tells two zones of one kind apart, without a suffix.</param>
public sealed record NavigationZone(string Id, bool IsUnlocked, string LocalizationKey, string UniqueLocalizationKey);
