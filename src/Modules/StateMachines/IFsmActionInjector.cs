using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines;

/// <summary>Gives a state action the services it declares; the game's container implements it.</summary>
public interface IFsmActionInjector
{
    void Inject(StateAction action);
}
