namespace Cafe.Domains.People.CafePeople;

/// <summary>An employee's rarity, taken from its best trait; there is no value 1.</summary>
public enum eEmployeeRarity
{
    UNKNOWN = -1,
    COMMON = 0,
    EPIC = 2,
    LEGENDARY = 3,
}
