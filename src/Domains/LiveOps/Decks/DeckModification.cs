using Cafe.Modules.Decks;

namespace Cafe.Domains.LiveOps.Decks;

/// <summary>Value-equal by card and delta, as the shuffler compares them.</summary>
internal sealed record DeckModification(string CardName, int Delta) : IDeckModification;
