namespace Cafe.Rules.Buildings;

/// <summary>One level's entries of a template's construction lists.</summary>
internal readonly record struct ConstructionLevel(
    string Resource1,
    int Cost1,
    string Resource2,
    int Cost2,
    int Duration,
    int Experience);
