namespace Cafe.Modules.Save;

/// <summary>
/// The game's reading of a save's fields against its content: a copy with a field the game cannot hold is damaged,
/// and the backup rule chooses another copy rather than the game repairing it on a guess.
/// </summary>
public interface ISaveModelCheck<in T>
{
    /// <summary>The first field out of its range, as its path and why (e.g. "currency.money.amount is NaN"); null when every field holds.</summary>
    string? FindFault(T model);
}
