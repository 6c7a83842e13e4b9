using Cafe.Scripting.StateTutorials.Actions;

namespace Cafe.Scripting.Tests.StateTutorials;

/// <summary>A graph's own kind of step: still to do while <see cref="pending"/> is set; a skip records itself.</summary>
public sealed class PendingStep : ResumableTutorialStep
{
    public bool pending = true;

    public bool Skipped { get; private set; }

    public override bool ShouldResume() => pending;

    public override void SkipTutorialStep() => Skipped = true;
}
