namespace Cafe.Modules.Decks;

public interface IDeckModification
{
    string CardName { get; }

    /// <summary>Copies to add when positive, to remove when negative.</summary>
    int Delta { get; }
}
