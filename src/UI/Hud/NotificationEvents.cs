namespace Cafe.UI.Hud;

/// <summary>
/// The event names of the notifications read as the values of their enumerations; a name that is none of them
/// reads as 0, unknown.
/// </summary>
public static class NotificationEvents
{
    public const int Unknown = 0;
    public const int BuildStarted = 1;
    public const int BuildFinished = 2;
    public const int Harvestable = 3;
    public const int NoEmployeeProblem = 4;
    public const int NoCropTypeSelectedProblem = 5;
    public const int NotEnoughCapacityForRecipeProblem = 6;
    public const int InvestigationFinished = 2;
    public const int EmployeeGenerated = 1;
    public const int OvenRecipeFinished = 1;

    public static int Zone(string eventName) => Read<Domains.LiveOps.Notifications.Common.eZoneEvent>(eventName);

    public static int Investigation(string eventName) => Read<Domains.LiveOps.Notifications.Common.eInvestigationEvent>(eventName);

    public static int Employee(string eventName) => Read<Domains.LiveOps.Notifications.Common.eEmployeeEvent>(eventName);

    public static int Oven(string eventName) => Read<Domains.LiveOps.Notifications.Common.eOvenEvent>(eventName);

    private static int Read<TEnum>(string eventName)
        where TEnum : struct, Enum =>
        Enum.IsDefined(typeof(TEnum), eventName ?? string.Empty) && Enum.TryParse<TEnum>(eventName, out var value) ? Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture) : Unknown;
}
