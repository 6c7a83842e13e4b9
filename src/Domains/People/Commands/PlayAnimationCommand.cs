using System.Collections;
using Cafe.Domains.People.CafePeople;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands;

/// <summary>
/// Plays an animator state and waits until it has played once, or until the animator has moved on from it (a
/// state whose clip ends leaves by its exit transition in the same tick). The engine's animator enters a state at
/// once, without blending, so a cross-fade plays like a plain entry; a cross-fade into the state already playing
/// thus ends after one play instead of waiting for a change of state that never comes.
/// </summary>
internal sealed class PlayAnimationCommand : ICommand
{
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
        if (AnimatorStatePlay.Start(_person, _stateName, out var runtime, out var stateId) is { } failure)
        {
            ErrorMessage = failure;
            Result = eCommandResult.Failure;
            yield break;
        }

        yield return null;
        while (AnimatorStatePlay.IsPlaying(runtime!, stateId))
        {
            yield return null;
        }

        Result = eCommandResult.Success;
    }

    public void ForceDispose()
    {
    }
}
