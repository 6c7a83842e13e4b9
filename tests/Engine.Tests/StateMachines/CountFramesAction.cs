using System.Collections;
using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Starts a routine on entering that counts the frames it runs.</summary>
public sealed class CountFramesAction : StateAction
{
    public int Count { get; private set; }

    protected override void OnEnter() => StartRoutine(Counting());

    private IEnumerator Counting()
    {
        while (true)
        {
            Count++;
            yield return null;
        }
    }
}
