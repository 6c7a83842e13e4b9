/*
 * Parse reads the action, the seconds and the wait flag from a script line, and Process then
 * starts the fade and holds the script until it ends, unless told not to wait.
 */
using Cafe.Engine.Tweens;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>OVERLAY SHOW|HIDE [seconds] [NO_WAIT]: fades the black full-screen layer in or out.</summary>
public sealed class BlackOverlayCommand(CafeBlackOverlay blackOverlay) : TxtCommandBase
{
    public const string NO_WAIT = "NO_WAIT";

    private string _action = string.Empty;
    private float _duration = 1f;
    private bool _wait = true;
    private Sequence? _sequence;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _action = fields.Length > 1 ? fields[1].ToUpperInvariant() : string.Empty;
        // NO_WAIT may stand where the seconds would: "OVERLAY HIDE NO_WAIT" leaves the duration as
        // it was, 1 at first.
        if (fields.Length >= 3 && fields[2] != NO_WAIT)
        {
            _duration = ParseFloat(fields[2]);
        }

        _wait = !Anywhere(fields, NO_WAIT);
    }

    public override IEnumerator<object?> Process()
    {
        var overlay = blackOverlay.Overlay;
        _sequence = _action switch
        {
            "SHOW" => overlay.ShowSequence(_duration),
            "HIDE" => overlay.HideSequence(_duration),
            _ => null,
        };
        // The fade has already been started here, so NO_WAIT skips only the waiting; an unknown
        // action has no sequence to wait for.
        if (!_wait || _sequence is null)
        {
            yield break;
        }

        while (_sequence.IsActive && !_sequence.IsComplete)
        {
            yield return null;
        }
    }
}
