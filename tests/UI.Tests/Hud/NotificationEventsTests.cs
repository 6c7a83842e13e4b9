/*
 * Guards the tables that turn a notification's event name into a number, by comparing them with
 * the enums of the live notifications. EveryEvent lists each enum member under a kind, and Read
 * sends the name to that kind's table. A second test checks that names foreign to a kind read as
 * Unknown.
 */
using Cafe.Domains.LiveOps.Notifications.Common;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Hud;

namespace Cafe.UI.Tests.Hud;

/// <summary>The bar reads the live notifications' event names by its own tables; they must stay those of the notifications.</summary>
public sealed class NotificationEventsTests
{
    /// <summary>
    /// Rows come from the enums themselves, so a member added there is tested without a change
    /// here. A new enum needs its own line and its own arm in Read.
    /// </summary>
    public static TheoryData<string, string, int> EveryEvent()
    {
        var data = new TheoryData<string, string, int>();
        Add<eZoneEvent>(data, "Zone");
        Add<eInvestigationEvent>(data, "Investigation");
        Add<eEmployeeEvent>(data, "Employee");
        Add<eOvenEvent>(data, "Oven");
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryEvent))]
    public void Each_event_of_the_live_notifications_reads_as_its_value(string kind, string eventName, int value) =>
        Assert.Equal(value, Read(kind, eventName));

    /// <summary>
    /// Covers a wrong letter case, names used with another kind, an empty name and null.
    /// </summary>
    [Theory]
    [InlineData("Zone", "buildfinished")]
    [InlineData("Zone", "Finished")]
    [InlineData("Investigation", "BuildFinished")]
    [InlineData("Oven", "")]
    [InlineData("Employee", null)]
    public void A_name_that_is_not_the_kinds_reads_as_unknown(string kind, string? eventName) =>
        Assert.Equal(NotificationEvents.Unknown, Read(kind, eventName!));

    /// <summary>
    /// Any kind without an arm falls through to the oven table, so a misspelt kind gives no error
    /// of its own.
    /// </summary>
    private static int Read(string kind, string eventName) => kind switch
    {
        "Zone" => NotificationEvents.Zone(eventName),
        "Investigation" => NotificationEvents.Investigation(eventName),
        "Employee" => NotificationEvents.Employee(eventName),
        _ => NotificationEvents.Oven(eventName),
    };

    private static void Add<TEvent>(TheoryData<string, string, int> data, string kind)
        where TEvent : struct, Enum
    {
        foreach (var value in Enum.GetValues<TEvent>())
        {
            data.Add(kind, value.ToString(), Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
