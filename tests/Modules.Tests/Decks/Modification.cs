/*
 * Gives tests a modification that adds or removes card copies.
 */
using Cafe.Modules.Decks;

namespace Cafe.Modules.Tests.Decks;

public sealed record Modification(string CardName, int Delta) : IDeckModification;
