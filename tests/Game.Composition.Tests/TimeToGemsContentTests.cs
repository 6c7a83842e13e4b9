/*
 * Reads the shipped price settings from the content beside the program, builds the curve through
 * its real installer and samples it at four waits. A wait of 0 must cost at least one gem, and the
 * cost must rise strictly from 60 to 3600 to 86400.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Domains.Economy.Sales;
using Cafe.Domains.Economy.Sales.Common;
using Cafe.Domains.Economy.Sales.Primary;

namespace Cafe.Game.Composition.Tests;

public sealed class TimeToGemsContentTests
{
    [Fact]
    public void The_shipped_price_curve_is_sound_and_rises_with_the_wait()
    {
        var settings = CoreContent.NextToProgram().Read<TimeToGemsSettings>(TimeToGemsSettings.SettingsPath);
        var builder = new ContainerBuilder();
        builder.RegisterInstance(settings);
        new TimeToGemsInstaller().Install(builder);
        using var container = builder.Build();
        var curve = container.Resolve<ITimeToGemsService>();

        Assert.True(curve.GetGemsCost(0f) >= 1, "Finishing a wait should never be free.");
        Assert.True(curve.GetGemsCost(60f) < curve.GetGemsCost(3600f));
        Assert.True(curve.GetGemsCost(3600f) < curve.GetGemsCost(86400f));
    }
}
