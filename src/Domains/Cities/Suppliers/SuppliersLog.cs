namespace Cafe.Domains.Cities.Suppliers;

public static class SuppliersLog
{
    public const string Tag = "#SUPPLIERS#";
}
