namespace Cafe.Modules.Save;

/// <summary>The base of every root save model; the timestamp is the only field the save reads.</summary>
public class GamePersistentModelBase
{
    /// <summary>Server time in Unix seconds when the model was last generated; 0 in a new model.</summary>
    public int timestamp;
}
