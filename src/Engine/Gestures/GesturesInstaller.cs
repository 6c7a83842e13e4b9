using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Gestures;

/// <summary>
/// Registers the gesture recogniser, added to the input phase when the scope is built, and a UI hit test
/// that answers "no" unless the UI registers its own. The scope must offer the input, the screen and the
/// loop, and the input latch must be in the loop before this scope is built, so that gestures read this frame's input.
/// </summary>
public sealed class GesturesInstaller : IInstaller
{
    private readonly GestureSettings _settings;

    public GesturesInstaller(GestureSettings? settings = null)
    {
        _settings = settings ?? new GestureSettings();
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_settings).AsSelf();
        builder.RegisterType<NoUiHitTest>().As<IUiHitTest>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterFrameListener<GestureRecognizer>(FramePhase.Input);
    }
}
