using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Modules.Tests.Fakes;
using Cafe.Modules.Time;

namespace Cafe.Modules.Tests.Time;

public sealed class TimeFixture : ITimeEventsListener, ICountryCodeSource, IShaderGlobals
{
    public TimeFixture(int realSecondsForGameHour = 15, params string[] ampmCountries)
    {
        Settings = new TimeSettings { realSecondsForGameHour = realSecondsForGameHour, countryCodesWithAMPMFormat = ampmCountries };
        Service = new TimeService(Settings, ServerTime, this, this, this);
    }

    public TimeSettings Settings { get; }

    public FixedServerTime ServerTime { get; } = new();

    public TimeService Service { get; }

    public List<string> Events { get; } = [];

    public string CountryCode { get; set; } = "";

    public float CyclePosition { get; private set; } = -1;

    public void OnGameMinuteElapsed(int unifiedTime) => Events.Add("minute " + unifiedTime);

    public void OnGameHourElapsed(int unifiedTime) => Events.Add("hour " + unifiedTime);

    public void OnGameDayElapsed(int unifiedTime) => Events.Add("day " + unifiedTime);

    public void SetVector(string name, Vector4 value)
    {
    }

    public void SetFloat(string name, float value)
    {
        if (name == TimeService.CYCLE_POSITION)
        {
            CyclePosition = value;
        }
    }
}
