namespace Cafe.Rules.Buildings;

/// <summary>The production lists of a template read at one instance's level index.</summary>
internal readonly record struct ProductionLevel(
    int Index,
    string Resource,
    int Rate,
    int Storage,
    int BoostCost);
