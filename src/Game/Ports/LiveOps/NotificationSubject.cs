namespace Cafe.Game.Ports.LiveOps;

/// <summary>
/// What a notification is about, by kind and id: a zone's, an investigation's, an oven recipe's, a candidate's or an
/// offer's id. Two subjects with the same kind and id are the same subject.
/// </summary>
public sealed record NotificationSubject(eNotificationSubject Kind, string Id)
{
    public string Id { get; } = Id ?? throw new ArgumentNullException(nameof(Id));

    /// <summary>Whether the subject is a zone of one kind or another; its id is then the zone's.</summary>
    public bool IsZone => Kind is eNotificationSubject.CAFE_ZONE or eNotificationSubject.KITCHEN_CONVERTER_ZONE or eNotificationSubject.OVEN_ZONE or eNotificationSubject.PLOT;

    public static NotificationSubject Zone(string zoneId) => new(eNotificationSubject.CAFE_ZONE, zoneId);

    public static NotificationSubject Investigation(string investigationId) => new(eNotificationSubject.INVESTIGATION, investigationId);

    public static NotificationSubject OvenRecipe(string recipeId) => new(eNotificationSubject.OVEN_RECIPE, recipeId);

    public static NotificationSubject Employee(string employeeId) => new(eNotificationSubject.EMPLOYEE, employeeId);

    public static NotificationSubject Vip(string offerId) => new(eNotificationSubject.VIP, offerId);

    /// <summary>The id alone, so the notifications' log lines name the subject as they always did.</summary>
    public override string ToString() => Id;
}
