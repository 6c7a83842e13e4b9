/*
 * Builds a TimeService on controllable fakes and plays two of its dependencies itself, the country
 * code source and the shader globals. A test ticks Service, then reads Events, which is worked out
 * afresh from the service's elapsed flags, or CyclePosition, which the service writes back through
 * SetFloat. Read Events before the next tick, since it reflects the latest one.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Modules.Tests.Fakes;
using Cafe.Modules.Time;

namespace Cafe.Modules.Tests.Time;

public sealed class TimeFixture : ICountryCodeSource, IShaderGlobals
{
    public TimeFixture(int realSecondsForGameHour = 15, params string[] ampmCountries)
    {
        Settings = new TimeSettings { realSecondsForGameHour = realSecondsForGameHour, countryCodesWithAMPMFormat = ampmCountries };
        // ServerTime is already set here, because property initializers run before the constructor
        // body.
        Service = new TimeService(Settings, ServerTime, this, this);
    }

    public TimeSettings Settings { get; }

    public FixedServerTime ServerTime { get; } = new();

    public TimeService Service { get; }

    /// <summary>What the last tick crossed, largest first, each with the game time it ended at.</summary>
    public List<string> Events
    {
        get
        {
            var now = Service.GameTime;
            List<string> crossed = [];
            if (Service.HasGameDayElapsed)
            {
                crossed.Add("day " + now);
            }

            if (Service.HasGameHourElapsed)
            {
                crossed.Add("hour " + now);
            }

            if (Service.HasGameMinuteElapsed)
            {
                crossed.Add("minute " + now);
            }

            return crossed;
        }
    }

    public string CountryCode { get; set; } = "";

    /// <summary>
    /// Starts at -1, which is no fraction of a day, so a test can tell that nothing was written.
    /// </summary>
    public float CyclePosition { get; private set; } = -1;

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
