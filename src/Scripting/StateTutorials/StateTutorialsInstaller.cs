using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Scripting.StateTutorials.Actions;

namespace Cafe.Scripting.StateTutorials;

/// <summary>
/// Lets graphs name the state-machine tutorials' steps and scenes place their tutorials. Installing it twice
/// changes nothing.
/// </summary>
public sealed class StateTutorialsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<StateActionRegistry>(out var actions))
            {
                Register(actions);
            }

            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<TutorialController>("StateTutorialController");
            }
        });
    }

    public static StateActionRegistry Register(StateActionRegistry actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        return actions
            .Register<FilterInput>()
            .Register<UnfilterInput>()
            .Register<PlaySound>()
            .Register<SetTutorialProgress>()
            .Register<TrackTutorialStep>()
            .Register<FinishTutorial>()
            .Register<ResumableTutorialStep>();
    }
}
