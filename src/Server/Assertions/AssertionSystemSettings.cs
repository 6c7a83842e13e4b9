namespace Cafe.Server.Assertions;

public sealed class AssertionSystemSettings
{
    /// <summary>Kept as data: the game shows no popup for a failed check.</summary>
    public bool ShowPopupOnError { get; set; } = true;

    public bool SendAnalyticOnError { get; set; } = true;
}
