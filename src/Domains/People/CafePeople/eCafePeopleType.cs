namespace Cafe.Domains.People.CafePeople;

/// <summary>The kind of a person; the names are also the people templates' ids and types and the names of the view pools.</summary>
public enum eCafePeopleType
{
    UNKNOWN = 0,
    CLIENT = 1,
    BARISTA = 2,
    FARMER = 3,
    EMPLOYEE = 4,
    COOK = 5,
    WAITER = 6,
    OVENCOOK = 7,
}
