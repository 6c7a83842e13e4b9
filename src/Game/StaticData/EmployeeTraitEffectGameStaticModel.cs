namespace Cafe.Game.StaticData;

public class EmployeeTraitEffectGameStaticModel
{
    public string id = string.Empty;
    public string localization = string.Empty;
    public string icon = string.Empty;
}
