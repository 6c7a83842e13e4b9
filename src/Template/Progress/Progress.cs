namespace Cafe.Template.Progress;

/// <summary>
/// A named piece of the player's progress in the template's warehouses. No system of this game fills it yet; its
/// warehouse is bound so that one can.
/// </summary>
public sealed class Progress
{
    public Progress(string id)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        Id = id;
    }

    public string Id { get; }
}
