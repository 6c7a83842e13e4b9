using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.StateMachines;

/// <summary>
/// A state machine of a zone or a character, with child machines below it: only the deepest enabled
/// machine advances and hears events, while those above wait for a child to hand control back.
/// </summary>
public interface IFsm
{
    string Name { get; }

    /// <summary>The name of the first enabled child machine, or "Main" when none is.</summary>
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
