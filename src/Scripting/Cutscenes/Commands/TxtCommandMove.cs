using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Cutscenes.Commands;

/// <summary>MOVE id target [NO_WAIT]: the puppet walks to the target; with NO_WAIT the script goes on meanwhile.</summary>
public sealed class TxtCommandMove(TxtCommandServices services, IDummiesSystem dummies) : TxtCommandTargetable(services)
{
    public const string NO_WAIT = "NO_WAIT";

    private string _id = string.Empty;
    private string _targetTag = string.Empty;
    private bool _wait = true;

    public override void Parse(string line)
    {
        base.Parse(line);
        var fields = GetParsedLine(line);
        _id = fields.Length > 1 ? fields[1] : string.Empty;
        _targetTag = fields.Length > 2 ? fields[2] : string.Empty;
        _wait = !Anywhere(fields, NO_WAIT);
    }

    public override IEnumerator<object?> Process()
    {
        if (dummies.Find(_id) is not { } dummy || !ParseTarget(_targetTag) || Target is not { } target)
        {
            yield break;
        }

        var walk = dummy.Navigation.MoveTo(target);
        if (!_wait)
        {
            // The walk belongs to the puppet's object, so it stops with it rather than with this line.
            dummy.View.AddComponent(new DummyWalk()).StartRoutine(walk);
            yield break;
        }

        while (walk.MoveNext())
        {
            yield return walk.Current;
        }
    }

    /// <summary>Owns a walk that runs on without its script line.</summary>
    private sealed class DummyWalk : Engine.Scene.Component
    {
    }
}
