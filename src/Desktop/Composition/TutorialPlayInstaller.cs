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
        builder.RegisterInstance(new TutorialPlaySettings(Tutorials: !options.NoTutorial));
    }
}
