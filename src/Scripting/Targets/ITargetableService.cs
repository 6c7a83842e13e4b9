/*
 * Scripts look up a scene object by key here, and targets add and remove themselves.
 */
namespace Cafe.Scripting.Targets;

/// <summary>The registry of named script targets.</summary>
public interface ITargetableService
{
    void Initialize();

    void Dispose();

    void Register(string key, ITargetable target);

    void Unregister(string key);

    ITargetable? GetTarget(string key);

    bool HasTarget(string key);
}
