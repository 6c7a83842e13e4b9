namespace Cafe.Domains.People.Randomizer.Views;

/// <summary>A look: a body and its parts, whose scene objects are spawned only when read.</summary>
public interface IPeopleRandomizerViewData
{
    string SkinColor { get; }

    /// <summary>The hair colour, or none for a look without hair.</summary>
    string? Color { get; }

    eGender Gender { get; }

    string GroupId { get; }

    IPeopleRandomizerBodyViewData? Body { get; }

    IReadOnlyList<IPeopleRandomizerComplementViewData> Complements { get; }

    void BindComplementsToBody();

    void Dispose();

    void Despawn();
}
