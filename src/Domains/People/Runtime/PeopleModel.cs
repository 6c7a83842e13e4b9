using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Runtime;

/// <summary>A person's identity: its id, unique among the people of the scene, and its template.</summary>
public class PeopleModel
{
    public PeopleModel(int id, PeopleStaticModel template)
    {
        ArgumentNullException.ThrowIfNull(template);
        this.id = id;
        this.template = template;
    }

    public int id { get; }

    public PeopleStaticModel template { get; }
}
