namespace Cafe.Domains.People.Randomizer.Records;

/// <summary>An option record for callers that want a colour or a gender fixed; the randomizer itself reads none of it.</summary>
internal sealed class PeopleRandomizerParamsOverride
{
    public bool OverrideColor { get; private set; }

    public string Color { get; private set; } = string.Empty;

    public bool OverrideGender { get; private set; }

    public string Gender { get; private set; } = string.Empty;

    public PeopleRandomizerParamsOverride WithColor(string color)
    {
        Color = color;
        OverrideColor = true;
        return this;
    }

    public PeopleRandomizerParamsOverride WithGender(string gender)
    {
        Gender = gender;
        OverrideGender = true;
        return this;
    }
}
