using Cafe.Domains.People.Randomizer.Settings;

namespace Cafe.Domains.People.Randomizer;

/// <summary>
/// A look request. A set <see cref="bodyId"/> and given <see cref="complementIds"/> (even empty) reproduce a stored
/// look without a single random draw.
/// </summary>
public sealed class RandomizeData
{
    public RandomizeData(string peopleType)
    {
        PeopleType = peopleType ?? string.Empty;
    }

    public string PeopleType { get; }

    public eGender gender { get; set; } = eGender.ANY;

    public string? skinColor { get; set; }

    public string? bodyId { get; set; }

    public string groupId { get; set; } = PeopleRandomizerSettings.DefaultGroupId;

    public IReadOnlyList<string>? complementIds { get; set; }
}
