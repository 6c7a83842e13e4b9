using Cafe.Engine.Loop;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>
/// SPAWN_INFLUENCER id ["target"]: the influencer walks in as a client, standing at the target when one is named; an
/// influencer's own entry dialog names none and lets the guest arrive as any client does.
/// </summary>
public sealed class SpawnInfluencerCommand(TxtCommandServices services, IScriptInfluencers influencers) : TxtCommandTargetable(services)
{
    private string _influencerId = string.Empty;
    private string _pointName = string.Empty;

    public override void Parse(string line)
    {
        base.Parse(line);
        var fields = GetParsedLine(line);
        _influencerId = fields.Length > 1 ? fields[1] : string.Empty;
        _pointName = fields.Length > 2 ? fields[2] : string.Empty;
    }

    public override IEnumerator<object?> Process()
    {
        var hasTarget = _pointName.Length > 0 && ParseTarget(_pointName);
        if (influencers.IsSpawnedInWorld(_influencerId))
        {
            yield return null;
        }

        if (!influencers.SpawnClient(_influencerId))
        {
            Services.Log.Write(Engine.Logging.LogLevel.Error, ScriptLog.Tag, "No influencer with id " + _influencerId + " to spawn (line " + LineNumber + ")");
            yield return null;
            yield break;
        }

        yield return new WaitForEndOfFrame();
        if (hasTarget && Target is { } target)
        {
            influencers.PlaceClient(_influencerId, target.Position, target.Rotation);
        }

        yield return null;
    }
}
