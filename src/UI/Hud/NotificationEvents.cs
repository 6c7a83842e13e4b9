namespace Cafe.UI.Hud;

/// <summary>
/// The event names of the notifications read as numbers, in the order the live notifications give their events; a
/// name that is none of them reads as 0, unknown.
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

    // Each kind's event names in the order of their values: the live notifications raise them by these names.
    private static readonly string[] ZoneEvents =
        ["Unknown", "BuildStarted", "BuildFinished", "Harvestable", "NoEmployeeProblem", "NoCropTypeSelectedProblem", "NotEnoughCapacityForRecipeProblem"];

    private static readonly string[] InvestigationEvents = ["Unknown", "Started", "Finished"];

    private static readonly string[] EmployeeEvents = ["Unknown", "Generated", "Hired", "Fired"];

    private static readonly string[] OvenEvents = ["Unknown", "RecipeFinished"];

    public static int Zone(string eventName) => Read(ZoneEvents, eventName);

    public static int Investigation(string eventName) => Read(InvestigationEvents, eventName);

    public static int Employee(string eventName) => Read(EmployeeEvents, eventName);

    public static int Oven(string eventName) => Read(OvenEvents, eventName);

    private static int Read(string[] names, string eventName) => Math.Max(Unknown, Array.IndexOf(names, eventName));
}
