using Cafe.Modules.Time;

namespace Cafe.Game.Composition.Defaults;

/// <summary>The day-cycle value reaches no shader until the scene's lighting reads it.</summary>
public sealed class NoShaderValues : IGlobalShaderValues
{
    public void SetFloat(string name, float value)
    {
    }
}
