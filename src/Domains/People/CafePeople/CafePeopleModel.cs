using System.Numerics;
using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.People.CafePeople;

/// <summary>A cafe person's identity, with where to put it on its next spawn when it was saved in the world.</summary>
public class CafePeopleModel : PeopleModel
{
    public CafePeopleModel(int id, CafePeopleStaticModel staticModel)
        : base(id, staticModel)
    {
    }

    public int Id => id;

    public Vector3? StartPosition { get; set; }

    public CafePeopleStaticModel? StaticModel => template as CafePeopleStaticModel;
}
