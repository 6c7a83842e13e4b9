namespace Cafe.Domains.People.Randomizer;

/// <summary>The gender of a look; in asset names one letter: "a", "m" or "f".</summary>
public enum eGender
{
    ANY = 0,
    MALE = 1,
    FEMALE = 2,
}
