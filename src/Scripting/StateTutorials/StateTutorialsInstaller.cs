using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Scripting.StateTutorials.Actions;
using Cafe.UI.CafeMenus;
using Cafe.UI.Input;

namespace Cafe.Scripting.StateTutorials;

/// <summary>
/// Lets graphs name the state-machine tutorials' steps and scenes place their tutorials, whose injection reaches the
/// UI's tap filter. Installing it twice changes nothing.
/// </summary>
public sealed class StateTutorialsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);

        // The tutorials filter the taps of the UI's own input module, which the UI system owns.
        builder.Register(static c => c.Resolve<CafeUISystem>().InputModule).As<FilteredInputModule>().ExternallyOwned().SingleInstance().IfNotRegistered(typeof(FilteredInputModule));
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
