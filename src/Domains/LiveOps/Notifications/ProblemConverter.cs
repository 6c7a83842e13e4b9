namespace Cafe.Domains.LiveOps.Notifications;

/// <param name="CanHoldOneBatch">The input storage holds one batch of every ingredient of the recipe, or no product is set.</param>
public readonly record struct ProblemConverter(string Id, bool CanHoldOneBatch);
