namespace Cafe.Modules.Save;

/// <summary>The base of every root save model; its two stamps are the only fields the save reads.</summary>
public class GamePersistentModelBase
{
    /// <summary>Server time in Unix seconds when the model was last generated; 0 in a new model.</summary>
    public long timestamp;

    /// <summary>
    /// Orders the saves: each write stamps one above the save before it, or the server time when that is later, so a
    /// newer save beats an older copy whatever the clock did in between. It is also the server copy's "data_time".
    /// 0 in a new model and in saves made before the stamp existed, which are ordered by <see cref="timestamp"/>.
    /// </summary>
    public long saveStamp;

    /// <summary>Where this model stands among the saves: its stamp, or its time for a save that has none.</summary>
    public static long OrderOf(GamePersistentModelBase? model) =>
        model is null ? 0 : model.saveStamp > 0 ? model.saveStamp : model.timestamp;
}
