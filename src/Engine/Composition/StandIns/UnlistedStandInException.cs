namespace Cafe.Engine.Composition.StandIns;

/// <summary>A port of the running game is served by a stand-in that the composition root does not list.</summary>
public sealed class UnlistedStandInException : Exception
{
    public UnlistedStandInException(StandInReport report)
        : base((report ?? throw new ArgumentNullException(nameof(report))).Describe()) => Report = report;

    public StandInReport Report { get; }
}
