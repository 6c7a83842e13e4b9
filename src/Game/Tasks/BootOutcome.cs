namespace Cafe.Game.Tasks;

/// <summary>
/// What a run can say of its boot in the end: whether the cafe played, and, when the boot could not reach play,
/// why. A run without a player (headless) stops on a failure, since nobody is there to retry; a retry that then
/// reaches play clears it.
/// </summary>
public sealed class BootOutcome
{
    /// <summary>True once the game scene has finished loading and the cafe plays.</summary>
    public bool HasPlayed { get; private set; }

    /// <summary>Why the boot could not reach play since the cafe last played; null when nothing stands in its way.</summary>
    public string? FailureReason { get; private set; }

    public bool HasFailed => FailureReason is not null;

    /// <summary>Raised with the reason each time the boot is found unable to reach play.</summary>
    public event Action<string>? Failed;

    public void MarkPlaying()
    {
        HasPlayed = true;
        FailureReason = null;
    }

    /// <summary>Records a failure; the first reason is kept, since later ones tend to follow from it.</summary>
    public void Fail(string reason)
    {
        ArgumentException.ThrowIfNullOrEmpty(reason);
        FailureReason ??= reason;
        Failed?.Invoke(reason);
    }
}
