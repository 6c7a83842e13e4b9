/*
 * Creates a puppet under the shared container and places it at a scene target. Parse reads the id
 * and target, Process does the rest within a single step.
 */
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Cutscenes.Commands;

/// <summary>SPAWN id target: a puppet appears at the target; a second SPAWN of the same id does nothing.</summary>
public sealed class TxtCommandSpawn(TxtCommandServices services, IDummiesSystem dummies, DummiesContainer container) : TxtCommandTargetable(services)
{
    private string _id = string.Empty;
    private string _targetTag = string.Empty;

    public override void Parse(string line)
    {
        // Must precede GetParsedLine, which swaps the quoted name stored here for "_" so that its
        // spaces do not shift the fields.
        base.Parse(line);
        var fields = GetParsedLine(line);
        _id = fields.Length > 1 ? fields[1] : string.Empty;
        _targetTag = fields.Length > 2 ? fields[2] : string.Empty;
    }

    public override IEnumerator<object?> Process()
    {
        if (dummies.Find(_id) is not null)
        {
            yield break;
        }

        // A missing target is logged but does not stop the spawn; the puppet then keeps the
        // placement its template gave it.
        var hasTarget = ParseTarget(_targetTag);
        if (dummies.SpawnFromResources(_id, container.Root) is { } dummy && hasTarget && Target is { } target)
        {
            dummy.View.Transform.Position = target.Position;
            dummy.View.Transform.Rotation = target.Rotation;
        }
    }
}
