namespace Cafe.Modules.Save;

public sealed class SaveSettings
{
    public int minSecondsBetweenRemoteSaves = 120;

    public string localSaveFilePath = "/Save/LocalSave.json";

    public string remoteSaveFilePath = "Save";
}
