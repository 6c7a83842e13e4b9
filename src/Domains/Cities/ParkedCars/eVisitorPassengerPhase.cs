/*
 * Tells how far a car's passenger has got; GOING_HOME is set on getting back in.
 */
namespace Cafe.Domains.Cities.ParkedCars;

public enum eVisitorPassengerPhase
{
    NONE = 0,
    GETTING_OUT = 1,
    MOVING_TO_DRIVEWAY = 2,
    GOING_HOME = 3,
}
