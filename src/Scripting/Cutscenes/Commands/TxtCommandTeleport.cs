/*
 * Moves an existing puppet to a scene target in one step, without walking.
 */
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Cutscenes.Commands;

/// <summary>TELEPORT target _ id: the puppet stands at once at the target's place and rotation.</summary>
public sealed class TxtCommandTeleport(TxtCommandServices services, IDummiesSystem dummies) : TxtCommandTargetable(services)
{
    private string _targetTag = string.Empty;
    private string _id = string.Empty;

    public override void Parse(string line)
    {
        base.Parse(line);
        var fields = GetParsedLine(line);
        _targetTag = fields.Length > 1 ? fields[1] : string.Empty;
        // The third field is skipped. TELEPORT "Front Door" _ bob splits into TELEPORT, _, _, bob:
        // the id is bob, and ParseTarget uses the stored quoted name instead of the "_".
        _id = fields.Length > 3 ? fields[3] : string.Empty;
    }

    public override IEnumerator<object?> Process()
    {
        // The puppet is looked up first, so an unknown id ends the line without a target search or
        // its error.
        if (dummies.Find(_id) is { } dummy && ParseTarget(_targetTag) && Target is { } target)
        {
            dummy.View.Transform.Position = target.Position;
            dummy.View.Transform.Rotation = target.Rotation;
        }

        yield break;
    }
}
