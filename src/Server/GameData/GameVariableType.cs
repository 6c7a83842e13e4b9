namespace Cafe.Server.GameData;

public static class GameVariableType
{
    public const string TYPE_LONG = "long";
    public const string TYPE_STRING = "string";
    public const string TYPE_DATETIME = "datetime";
    public const string TYPE_FLOAT = "float";
    public const string TYPE_IMAGE = "image";
}
