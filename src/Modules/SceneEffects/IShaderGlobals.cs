using System.Numerics;

namespace Cafe.Modules.SceneEffects;

/// <summary>Values every material's shader can read by name (the day cycle, the clipping planes).</summary>
public interface IShaderGlobals
{
    void SetFloat(string name, float value);

    void SetVector(string name, Vector4 value);
}
