using Cafe.Modules.Time;

namespace Cafe.Game.Composition.Defaults;

/// <summary>No country known: the day clock writes the 24-hour format.</summary>
public sealed class NoCountryCode : ICountryCodeSource
{
    public string CountryCode => string.Empty;
}
