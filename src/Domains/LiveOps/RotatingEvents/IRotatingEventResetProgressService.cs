namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventResetProgressService
{
    void ResetEventProgress(RotatingEventStaticModel definition);
}
