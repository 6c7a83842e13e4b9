/*
 * Carries out one camera action by calling the camera service in Services. Parse stores the fields
 * when the script loads; Process looks up the target and acts on them when the command's turn
 * comes. LOCK and UNLOCK end at once, while CENTER and ZOOM start a movement and, unless NO_WAIT
 * is given, hold the script for its duration. An unknown action is logged and the command ends.
 */
using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;

namespace Cafe.Scripting.Commands.Core;

/// <summary>CAMERA UNLOCK | LOCK [target] | CENTER target [time] [offset] | ZOOM factor [time]; NO_WAIT anywhere.</summary>
public sealed class TxtCommandCamera(TxtCommandServices services) : TxtCommandTargetable(services)
{
    public const string UNLOCK = "UNLOCK";
    public const string LOCK = "LOCK";
    public const string CENTER = "CENTER";
    public const string ZOOM = "ZOOM";
    public const string NO_WAIT = "NO_WAIT";

    private string _action = string.Empty;
    private string _targetTag = string.Empty;
    private float _time;
    private float _zoom = 1f;
    private Vector3 _offset;
    private bool _wait = true;
    private string[] _fields = [];

    public override void Parse(string line)
    {
        base.Parse(line);
        _fields = GetParsedLine(line);
        _action = _fields.Length > 1 ? _fields[1] : string.Empty;
        // ZOOM has a number in field 2 where the other actions have a target name: "ZOOM 2 0.5"
        // gives _zoom 2 and _time 0.5, and _targetTag stays empty.
        if (_action == ZOOM)
        {
            _zoom = _fields.Length > 2 ? ParseFloat(_fields[2]) : 1f;
        }
        else if (_fields.Length > 2)
        {
            _targetTag = _fields[2];
        }

        if (_fields.Length > 3)
        {
            _time = ParseFloat(_fields[3]);
        }

        // The offset has a fixed place after the time, even for LOCK, which ignores the time:
        // "LOCK door 0 (0,1,0)".
        if (_fields.Length > 4)
        {
            _offset = ParseToVector3(_fields[4]);
        }

        _wait = !Anywhere(_fields, NO_WAIT);
    }

    public override IEnumerator<object?> Process()
    {
        // ZOOM is left out because its field 2 is the factor, not a name to look up.
        var hasTarget = _fields.Length > 2 && _action != ZOOM && ParseTarget(_targetTag);
        var camera = Services.Camera;
        switch (_action)
        {
            case UNLOCK:
                camera.Unlock();
                yield break;
            case LOCK:
                if (hasTarget)
                {
                    camera.LockOnElement(Target!.SceneObject, _offset);
                }
                else
                {
                    camera.Lock();
                }

                yield break;
            case CENTER:
                if (!hasTarget)
                {
                    // Nothing to centre on: the line is skipped rather than the camera sent to the origin.
                    yield break;
                }

                camera.Lock();
                _ = camera.CenterOn(Target!.Position + _offset, _time);
                if (_wait)
                {
                    // The extra 0.1 lets the script resume just after the movement's own time: a
                    // _time of 2 waits 2.1 seconds.
                    yield return new WaitForSeconds(_time + 0.1f);
                }

                yield break;
            case ZOOM:
                camera.Lock();
                camera.ZoomTo(_zoom, _time, Ease.InOutSine);
                if (_wait)
                {
                    yield return new WaitForSeconds(_time + 0.1f);
                }

                yield break;
            default:
                Services.Log.Write(Engine.Logging.LogLevel.Error, ScriptLog.Tag, "Invalid camera command");
                yield break;
        }
    }
}
