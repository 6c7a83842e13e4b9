using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Progress;

/// <summary>The progress pieces by id; a piece refers to nothing, so each resolves at once.</summary>
public sealed class ProgressWarehouse : DataWarehouse<Progress>
{
    public ProgressWarehouse(ILog log)
        : base(log)
    {
    }

    protected override bool ResolveReferences(Progress model) => true;
}
