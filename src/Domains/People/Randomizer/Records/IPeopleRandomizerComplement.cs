namespace Cafe.Domains.People.Randomizer.Records;

public interface IPeopleRandomizerComplement
{
    string Id { get; }

    int Index { get; }

    string Variant { get; }

    string GroupId { get; }

    string CategoryType { get; set; }

    int Layer { get; }

    string Slot { get; }

    eGender Gender { get; }

    /// <summary>A colour code, or empty for a part that fits every colour.</summary>
    string Color { get; }

    /// <summary>The part's object template in the content set, or empty for a part that only portraits show.</summary>
    string Template { get; }

    string Sprite { get; }
}
