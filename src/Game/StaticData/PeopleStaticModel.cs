namespace Cafe.Game.StaticData;

/// <summary>The template of a person: its type names the kind of person, its view pool and its controller.</summary>
public class PeopleStaticModel
{
    public string id = string.Empty;
    public string type = string.Empty;
}
