using System.Numerics;

namespace Cafe.Engine.Rendering;

/// <summary>Values every material's shader can read by name (the day cycle, the clipping planes); the renderer reads them when it draws.</summary>
public interface IShaderGlobals
{
    void SetFloat(string name, float value);

    void SetVector(string name, Vector4 value);
}
