/*
 * Names the stages of a car's parking visit, numbered in the order VehicleParkingElement goes
 * through them.
 */
namespace Cafe.Domains.Cities.ParkedCars;

public enum eParkingElementPhase
{
    None = 0,
    MovingToSpot = 1,
    ParkIn = 2,
    Parked = 3,
    ParkOut = 4,
    MovingToExit = 5,
}
