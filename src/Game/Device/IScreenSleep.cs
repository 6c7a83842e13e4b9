namespace Cafe.Game.Device;

/// <summary>The device's screen sleep: how long the screen stays lit without input (<see cref="SleepTimeout"/>).</summary>
public interface IScreenSleep
{
    int sleepTimeout { get; set; }
}
