namespace Cafe.Modules.Time;

/// <summary>The player's country code from the geo lookup; the empty text while no lookup has answered.</summary>
public interface ICountryCodeSource
{
    string CountryCode { get; }
}
