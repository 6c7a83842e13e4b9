namespace Cafe.Modules.Save;

public sealed class SaveSettings
{
    public int minSecondsBetweenRemoteSaves = 120;

    public string localSaveFilePath = "/Save/LocalSave.json";

    public string remoteSaveFilePath = "Save";

    /// <summary>A load whose server copy has not answered by then is given up, so that saves are not refused for the rest of the session.</summary>
    public int loadTimeoutSeconds = 60;
}
