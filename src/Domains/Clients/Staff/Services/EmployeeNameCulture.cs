using Cafe.Domains.Clients.Staff.Names;
using Cafe.Domains.People.Randomizer;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.Clients.Staff.Services;

/// <summary>Which name list a new employee's name comes from: mostly the player's language, now and then the other one.</summary>
internal sealed class EmployeeNameCulture(string language, IRandom random)
{
    public const string Spanish = "es";
    public const string English = "en";

    public eCulture PickCulture()
    {
        if (string.Equals(language, Spanish, StringComparison.OrdinalIgnoreCase))
        {
            return random.Next(0, 100) < 10 ? eCulture.English : eCulture.Spanish;
        }

        // Only plain English mixes in Spanish names; a regional English reads as any other language.
        if (string.Equals(language, English, StringComparison.OrdinalIgnoreCase))
        {
            return random.Next(0, 100) > 19 ? eCulture.English : eCulture.Spanish;
        }

        return eCulture.English;
    }

    public static eNameGender GenderOf(eGender gender) => gender switch
    {
        eGender.MALE => eNameGender.Male,
        eGender.FEMALE => eNameGender.Female,
        _ => eNameGender.Both,
    };
}
