using Cafe.Engine.Scene;

namespace Cafe.Scripting.Targets;

/// <summary>A scene object that scripts reach under a key.</summary>
public interface ITargetable
{
    string SceneName { get; }

    string KeyId { get; }

    Transform Transform { get; }

    void SetKey(string key);
}
