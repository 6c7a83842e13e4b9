using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.StateMachines;

/// <summary>A hierarchical state machine: only the deepest enabled machine is advanced and receives events.</summary>
public interface IFsm
{
    string Name { get; }

    string FsmEnabled { get; }

    IFsm? Parent { get; }

    bool IsEnabled { get; }

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    void Enable();

    void Disable();

    void SetReferences(object controller);

    void SendEvent(string eventName);

    void SetGlobalFloat(string parameterName, float value);

    void SetGlobalInt(string parameterName, int value);

    void SetGlobalString(string parameterName, string value);

    void SetGlobalBool(string parameterName, bool value);

    void SetFloat(string parameterName, float value);

    void SetInt(string parameterName, int value);

    void SetString(string parameterName, string value);

    void SetBool(string parameterName, bool value);

    void SetVector3(string parameterName, Vector3 value);

    void SetQuaternion(string parameterName, Quaternion value);

    void SetSceneObject(string parameterName, SceneObject? value);

    float GetFloat(string parameterName);

    int GetInt(string parameterName);

    string GetString(string parameterName);

    bool GetBool(string parameterName);
}
