namespace Cafe.Core.Globals;

/// <summary>The member an editor override sets; design-time data only.</summary>
public enum GlobalType
{
    BOOL = 0,
    FLOAT = 1,
    INT = 2,
}
