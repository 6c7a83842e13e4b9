using System.Collections;
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>A pooled car in the scene: its look, animator, walk and the relays of its events.</summary>
public interface IVehicleView
{
    Animator? Animator { get; }

    UnitWalkController? Walk { get; }

    Transform Transform { get; }

    Vector3 Position { get; set; }

    Quaternion Rotation { get; set; }

    float RotationSpeed { get; }

    bool IsMoving { get; set; }

    void Initialize(UnitWalkSystem walkSystem);

    void Dispose();

    void Show();

    void Hide();

    void TurnOnEngine();

    void TurnOffEngine();

    void ShowRandomVisual();

    void ListenToNavigationEvents(INavigationEventsListener listener);

    void StopListeningToNavigationEvents();

    void ListenToAnimationEvents(IVehicleAnimationEventsListener listener);

    void StopListeningToAnimationEvents();

    /// <summary>A frame-stepped routine owned by the view: it stops with the view.</summary>
    void StartRoutine(IEnumerator routine);
}
