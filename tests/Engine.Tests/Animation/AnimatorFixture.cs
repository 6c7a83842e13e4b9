/*
 * Wraps one animator runtime with its log and an event trace, so that tests can tick it by hand
 * and read events stamped with the frame number.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Animation;

/// <summary>A person animator with a trace, ticked by hand at 0.25 s.</summary>
public sealed class AnimatorFixture
{
    public const float Step = 0.25f;

    public AnimatorFixture(AnimatorDefinition? definition = null)
    {
        Animator = new AnimatorRuntime(definition ?? PersonAnimator.Definition(), Log);
        // The trace reads Frame when an event arrives, so whatever happens before the first tick
        // is stamped 0.
        Trace = new AnimatorTrace(() => Frame);
        Animator.AddListener(Trace);
    }

    public RecordingLog Log { get; } = new();

    public AnimatorRuntime Animator { get; }

    public AnimatorTrace Trace { get; }

    public int Frame { get; private set; }

    public string State => Animator.CurrentState.Name;

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Counting comes before ticking, so events of the first tick carry frame 1.
            Frame++;
            Animator.Tick(Step);
        }
    }
}
