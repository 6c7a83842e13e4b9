/*
 * Moves a scroll list to a given vertical position over time and holds the script until the tween
 * is over. Parse reads the position and duration, and Process finds the ScrollRect on the target.
 */
using Cafe.Engine.UI.Scroll;

namespace Cafe.Scripting.Commands.Core;

/// <summary>SCROLL scrollView position [duration]: tweens the list's vertical position.</summary>
public sealed class TxtCommandScroll(TxtCommandServices services, Engine.Tweens.TweenManager tweens) : TxtCommandTargetable(services)
{
    private string _targetTag = string.Empty;
    private float _value;
    private float _duration = 1f;

    public override void Parse(string line)
    {
        base.Parse(line);
        var fields = GetParsedLine(line);
        _targetTag = fields.Length > 1 ? fields[1] : string.Empty;
        _value = fields.Length > 2 ? ParseFloat(fields[2]) : 0f;
        if (fields.Length > 3)
        {
            _duration = ParseFloat(fields[3]);
        }
    }

    public override IEnumerator<object?> Process()
    {
        // A missing target or one without a ScrollRect ends the command without a message.
        if (!ParseTarget(_targetTag) || Target?.SceneObject.GetComponent<ScrollRect>() is not { } scroll)
        {
            yield break;
        }

        var tween = tweens.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, _value, _duration);
        // Both conditions are needed: a tween that stops being active before it completes must
        // also release the script.
        while (tween.IsActive && !tween.IsComplete)
        {
            yield return null;
        }
    }
}
