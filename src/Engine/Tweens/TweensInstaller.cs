using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Tweens;

/// <summary>Registers the one tween manager of the game, ticked by the loop in the tween phase.</summary>
public sealed class TweensInstaller : IInstaller
{
    public void Install(ContainerBuilder builder) => builder.RegisterFrameListener<TweenManager>(FramePhase.Tweens);
}
