/*
 * Answers research questions from two sets of ids that a test fills; the sets are independent, so
 * one id can be unlocked and locked at once.
 */
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Cities.Suppliers.Secondary;

namespace Cafe.Domains.Cities.Tests;

/// <summary>Research done or locked by hand.</summary>
public sealed class FakeResearch : ISuppliersResearchService
{
    public HashSet<string> Unlocked { get; } = [];

    public HashSet<string> LockedByCity { get; } = [];

    public bool IsLockedByCity(string investigationId) => LockedByCity.Contains(investigationId);

    public bool IsUnlocked(string investigationId) => Unlocked.Contains(investigationId);
}
