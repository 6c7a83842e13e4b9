/*
 * Counts the updates since the last entering and finishes once the count reaches Frames; resetting
 * on entering lets one instance be used again.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Finishes on its <see cref="Frames"/>-th update after entering.</summary>
public sealed class WaitFramesAction : StateAction
{
    private int _count;

    public StateValue<int> Frames { get; set; } = 1;

    protected override void OnEnter() => _count = 0;

    protected override void OnUpdate(float deltaTime)
    {
        // Counts before comparing, so Frames of 0 or 1 both finish on the first update.
        if (++_count >= Frames.Value)
        {
            Finish();
        }
    }
}
