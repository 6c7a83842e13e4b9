/*
 * Links a view to the scene object that pools take back.
 */
using Cafe.Engine.Scene;

namespace Cafe.Core.Views;

public interface IObjectRelated
{
    SceneObject SceneObject { get; }
}
