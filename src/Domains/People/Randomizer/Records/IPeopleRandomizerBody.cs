namespace Cafe.Domains.People.Randomizer.Records;

public interface IPeopleRandomizerBody
{
    string Id { get; }

    string Variant { get; }

    string GroupId { get; }

    string PeopleType { get; }

    eGender Gender { get; }

    string SkinColor { get; }

    string BodySprite { get; }

    string ClothesSprite { get; }

    /// <summary>The body's object template in the content set.</summary>
    string Template { get; }
}
