using Autofac;
using Cafe.Desktop.CommandLine;
using Cafe.Engine.Composition;
using Cafe.Game.Composition.Scripting;

namespace Cafe.Desktop.Composition;

/// <summary>Whether this run plays the tutorials, from the command line.</summary>
public sealed class TutorialPlayInstaller(DesktopOptions options) : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // The gallery is there to look at every widget: a tutorial's dialog and dimmed backdrop would cover them.
        builder.RegisterInstance(new TutorialPlaySettings(Tutorials: !options.NoTutorial && !options.UIGallery));
    }
}
