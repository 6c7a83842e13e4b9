using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Commands;

/// <summary>Plays a particle effect made from an object template of the built-in resources, under a parent.</summary>
public interface IParticleSpawner
{
    /// <returns>False when no template of that name exists.</returns>
    bool Play(string effectName, Transform parent, Vector3 localPosition);
}
