#if DEBUG
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Template.Editor;

namespace Cafe.Template.Installers;

/// <summary>The developer overlay and its menus; debug builds only. Needs the window's debug GUI, input and screen.</summary>
public sealed class DIDebugEditorInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);

        // After the debug GUI opens its frame (tickables), so that the overlay's controls belong to this frame.
        builder.RegisterFrameListener<GameEditor>(FramePhase.Update);
        builder.RegisterType<TestUIGameEditorMenu>().AsSelf().SingleInstance();
        builder.RegisterType<TestUIGameEditorMenu2>().AsSelf().SingleInstance();
        builder.RegisterType<CoreServerGameEditorMenu>().AsSelf().SingleInstance();
        builder.RegisterType<InAppGameEditorMenu>().AsSelf().SingleInstance();
        builder.RegisterType<PlayerInfoGameEditorMenu>().AsSelf().SingleInstance();
        builder.RegisterType<SystemsGameEditorMenu>().AsSelf().SingleInstance();
        builder.RegisterType<GameEditorRegister>().AsSelf().SingleInstance().AutoActivate();
    }
}
#endif
