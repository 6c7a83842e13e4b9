/*
 * Plays an animation state on a puppet and can hold the script for a while. Parse picks the id,
 * state, seconds and rotation out of the line; Process applies them, and ends at once if no puppet
 * has the id.
 */
using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Cutscenes.Commands;

/// <summary>ANIMATE id state|"quoted state" [seconds|rotation] [rotation]: plays the state, turned first when a rotation is given.</summary>
public sealed class TxtCommandAnimate(IDummiesSystem dummies) : TxtCommandBase
{
    private string _id = string.Empty;
    private string _animation = string.Empty;
    private float _duration;
    private Vector3? _rotation;

    public override void Parse(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        string? quoted = null;
        var first = line.IndexOf('"', StringComparison.Ordinal);
        var last = line.LastIndexOf('"');
        // Takes everything between the first and last quote; a lone quote is left in place. The
        // "-" holds the state's position: ANIMATE a "Sit Down" 2 becomes ANIMATE a - 2, so the 2
        // is still the fourth field.
        if (first >= 0 && last > first)
        {
            quoted = line[(first + 1)..last];
            line = line[..first] + "-" + line[(last + 1)..];
        }

        var fields = GetParsedLine(line);
        _id = fields.Length > 1 ? fields[1] : string.Empty;
        _animation = quoted ?? (fields.Length > 2 ? fields[2] : string.Empty);
        if (fields.Length > 3)
        {
            // The fourth field counts as seconds if it reads as a number, otherwise as the
            // rotation.
            if (TryParseFloat(fields[3], out var seconds))
            {
                _duration = seconds;
            }
            else
            {
                _rotation = ParseToVector3(fields[3]);
            }
        }

        // A fifth field is used only when the fourth was not already the rotation.
        if (fields.Length >= 5 && _rotation is null)
        {
            _rotation = ParseToVector3(fields[4]);
        }
    }

    public override IEnumerator<object?> Process()
    {
        if (dummies.Find(_id) is not { } dummy)
        {
            yield break;
        }

        if (_rotation is { } rotation)
        {
            dummy.View.Transform.EulerAngles = rotation;
        }

        dummy.PlayAnimation(_animation);
        // Without a positive duration the line ends as soon as the state is started.
        if (_duration > 0f)
        {
            yield return new WaitForSeconds(_duration);
        }
    }
}
