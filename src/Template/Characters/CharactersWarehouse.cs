using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Characters;

public sealed class CharactersWarehouse : DataWarehouse<Character>
{
    public CharactersWarehouse(ILog log)
        : base(log)
    {
    }
}
