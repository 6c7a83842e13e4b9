namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The car's animator parameters; the last call before an animation ends decides who hears the end.</summary>
public interface IVehicleAnimationSubController
{
    void BindView(IVehicleView view);

    void UnbindView();

    void SetFloat(string name, float value);

    void EnableBool(string name, IVehicleAnimationEventsListener? listener);

    void Disablebool(string name, IVehicleAnimationEventsListener? listener);

    void SetTrigger(string name, IVehicleAnimationEventsListener? listener);
}
