namespace Cafe.UI.States;

/// <summary>What a state tells the switcher that owns it once it has finished entering or leaving.</summary>
public interface IWidgetWithStatesListener
{
    void StateEnterCompleted();

    void StateExitCompleted();
}
