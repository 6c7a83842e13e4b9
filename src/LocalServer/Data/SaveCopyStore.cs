namespace Cafe.LocalServer.Data;

/// <summary>Reads the players' server copies of their saves, which "Save/SaveData" writes.</summary>
internal sealed class SaveCopyStore
{
    /// <summary>The time of the player's newest copy under any data name; 0 when the server holds none.</summary>
    public long LatestTime(DataWork work, string idUser) =>
        work.Scalar("SELECT max(data_time) FROM save_copies WHERE id_user = $id", ("$id", idUser)) as long? ?? 0;

    /// <summary>The body as the client sent it, or null when the player has no copy under that name.</summary>
    public string? Body(DataWork work, string idUser, string dataName) =>
        work.Scalar("SELECT body FROM save_copies WHERE id_user = $id AND data_name = $name", ("$id", idUser), ("$name", dataName)) as string;
}
