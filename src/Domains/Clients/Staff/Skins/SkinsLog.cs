namespace Cafe.Domains.Clients.Staff.Skins;

public static class SkinsLog
{
    public const string Tag = "#SKINS#";
}
