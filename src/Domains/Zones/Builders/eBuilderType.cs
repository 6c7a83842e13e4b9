namespace Cafe.Domains.Zones.Builders;

/// <summary>The colour of a builder's crew; the n-th builder made takes the value n.</summary>
public enum eBuilderType
{
    RED = 0,
    BLUE = 1,
    GREEN = 2,
    BROWN = 3,
}
