using System.Collections;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Animation;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands;

/// <summary>
/// Plays an animator state and waits until it has played once, or until the animator has moved on from it. The
/// engine's animator enters a state at once, so the state being left is the one current before the call; a
/// cross-fade into the state already playing ends after one play instead of waiting for a change that never comes.
/// </summary>
public sealed class PlayAnimationCommand : ICommand
{
    public const string NullAnimatorMessage = "NullAnimator";
    public const string NoAnimatorStateMessage = "NoAnimatorState";
    public const float CrossFadeSeconds = 0.2f;

    private readonly CafePeopleController _person;
    private readonly string _stateName;
    private readonly bool _crossFade;

    public PlayAnimationCommand(CafePeopleController person, string stateName, bool crossFade)
    {
        _person = person ?? throw new ArgumentNullException(nameof(person));
        _stateName = stateName ?? string.Empty;
        _crossFade = crossFade;
    }

    public eCommandResult Result { get; private set; } = eCommandResult.Success;

    public string ErrorMessage { get; private set; } = string.Empty;

    public IEnumerator Execute()
    {
        var stateId = AnimatorHash.Of(_stateName);
        var runtime = _person.CafeView?.Animator?.Runtime;
        if (runtime == null)
        {
            ErrorMessage = NullAnimatorMessage;
            Result = eCommandResult.Failure;
            yield break;
        }

        if (!runtime.HasState(stateId))
        {
            ErrorMessage = NoAnimatorStateMessage;
            Result = eCommandResult.Failure;
            yield break;
        }

        var left = _crossFade ? runtime.CurrentState.Hash : 0;
        runtime.Play(_stateName);
        yield return null;
        while (true)
        {
            var current = runtime.CurrentState;
            if (current.Hash != stateId)
            {
                if (!_crossFade || current.Hash != left || left == stateId)
                {
                    break;
                }
            }
            else if (runtime.ClipEnds > 0 || runtime.NormalizedTime >= 1f)
            {
                break;
            }

            yield return null;
        }

        Result = eCommandResult.Success;
    }

    public void ForceDispose()
    {
    }
}
