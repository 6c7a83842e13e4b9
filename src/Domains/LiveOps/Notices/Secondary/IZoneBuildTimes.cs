namespace Cafe.Domains.LiveOps.Notices.Secondary;

/// <summary>What the leaving notices need of the zones: the remaining seconds of every build under way.</summary>
public interface IZoneBuildTimes
{
    IEnumerable<float> GetBuildRemainingTimes();
}
