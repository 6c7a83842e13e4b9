/*
 * Starts a particle effect on a target and does not wait for the effect to end. Parse stores the
 * names and the offset, and Process resolves the target before handing all three to the particle
 * spawner in Services.
 */
using System.Numerics;

namespace Cafe.Scripting.Commands.Core;

/// <summary>PARTICLE PLAY effect target [offset]: the effect plays as a child of the target.</summary>
public sealed class TxtCommandParticle(TxtCommandServices services) : TxtCommandTargetable(services)
{
    public const string PLAY = "PLAY";

    private string _action = string.Empty;
    private string _particleName = string.Empty;
    private string _targetTag = string.Empty;
    private Vector3 _offset;

    public override void Parse(string line)
    {
        base.Parse(line);
        var fields = GetParsedLine(line);
        _action = fields.Length > 1 ? fields[1] : string.Empty;
        if (_action == PLAY && fields.Length > 2)
        {
            _particleName = fields[2];
            _targetTag = fields.Length > 3 ? fields[3] : string.Empty;
        }

        // The offset counts only as field 4, after effect and target: "PARTICLE PLAY spark door
        // (0,1,0)".
        if (fields.Length > 4)
        {
            _offset = ParseToVector3(fields[4]);
        }
    }

    public override IEnumerator<object?> Process()
    {
        if (_action == PLAY && ParseTarget(_targetTag) && Target is not null)
        {
            // A missing spawner is logged with the same message as an unknown effect name.
            if (Services.Particles is not { } particles || !particles.Play(_particleName, Target, _offset))
            {
                Services.Log.Write(Engine.Logging.LogLevel.Error, ScriptLog.Tag, "No particle effect named " + _particleName);
            }
        }

        yield return null;
    }
}
