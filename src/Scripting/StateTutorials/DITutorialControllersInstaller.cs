using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Scripting.StateTutorials;

/// <summary>Binds a scene's state-machine tutorials, each under its progress id, for the tasks that run them.</summary>
public sealed class DITutorialControllersInstaller : IInstaller
{
    private readonly IReadOnlyList<TutorialController> _tutorials;

    public DITutorialControllersInstaller(IReadOnlyList<TutorialController> tutorials)
    {
        ArgumentNullException.ThrowIfNull(tutorials);
        _tutorials = tutorials;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        foreach (var tutorial in _tutorials)
        {
            builder.RegisterInstance(tutorial).Keyed<TutorialController>(tutorial.progressId).ExternallyOwned();
        }
    }
}
