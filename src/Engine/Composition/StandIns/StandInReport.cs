namespace Cafe.Engine.Composition.StandIns;

/// <summary>What a scope's stand-ins are against the list: those the list does not name, and listed ports now served for real.</summary>
public sealed record StandInReport(IReadOnlyList<StandInPort> Unlisted, IReadOnlyList<Type> Stale)
{
    public bool IsSound => Unlisted.Count == 0;

    /// <summary>The error naming each unlisted port and the stand-in serving it.</summary>
    public string Describe() =>
        "A stand-in serves " + Unlisted.Count + " port(s) that the composition root does not list as intended: "
        + string.Join(", ", Unlisted) + ". Bind each to its real adapter, or list it with its reason.";
}
