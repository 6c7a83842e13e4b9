namespace Cafe.Domains.LiveOps.Notifications;

internal interface IProblemNotification : INotification
{
    string ProblemDescription { get; }
}
