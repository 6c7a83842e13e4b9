using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Animation;

/// <summary>
/// Registers the animator runner, ticked by the loop in the tween phase; animator components built
/// from templates get it through property injection.
/// </summary>
public sealed class AnimationInstaller : IInstaller
{
    public void Install(ContainerBuilder builder) => builder.RegisterFrameListener<AnimatorRunner>(FramePhase.Tweens);
}
