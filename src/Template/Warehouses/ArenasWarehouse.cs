using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;
using Cafe.Template.Gachas;

namespace Cafe.Template.Warehouses;

/// <summary>The arenas of the static game data; an arena refers to nothing.</summary>
public sealed class ArenasWarehouse : DataWarehouse<Arena>
{
    public ArenasWarehouse(ILog log)
        : base(log)
    {
    }
}
