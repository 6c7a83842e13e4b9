namespace Cafe.Game.StaticData;

public class EmployeeAttributeGameStaticModel
{
    public string id = string.Empty;
    public float value;
}
