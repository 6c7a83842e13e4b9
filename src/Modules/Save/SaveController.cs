using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Modules.Save;

/// <summary>
/// The save's lower layer: text to encrypted file and back, and the server copy when it is due.
/// A write goes to a temporary file that is flushed to the disk and then moved over the old one,
/// whose previous content is kept as the backup: a crash at any point leaves a readable save.
/// </summary>
public sealed class SaveController(
    ISaveDataEncoder encoder,
    ISaveRemoteService remote,
    ISaveTimeReader time,
    IKeyValueStore keyValues,
    IFileOperations files,
    ILog log,
    int minServerDelay) : ISaveController
{
    public const string TAG = "#Save#";
    public const string PLAYER_PREF_SAVE_KEY = "LAST_SERVER_SAVE_TIME";
    public const string TEMPORARY_SUFFIX = ".tmp";
    public const string BACKUP_SUFFIX = ".bak";
    public const string UNREADABLE_SUFFIX = ".unreadable-";

    public int LastServerSaveTime
    {
        get => keyValues.GetInt(PLAYER_PREF_SAVE_KEY);
        set
        {
            keyValues.SetInt(PLAYER_PREF_SAVE_KEY, value);
            try
            {
                keyValues.Save();
            }
            catch (IOException e)
            {
                log.Warning(TAG, "#Save# Could not store the last server save time: " + e.Message);
            }
        }
    }

    public static string BackupPathOf(string filePath) => filePath + BACKUP_SUFFIX;

    public void Save(string content, string filePath, string dataName, bool forceRemoteSave, ISaveEventListener reports)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(reports);
        WriteLocal(content, filePath, reports);
        if (time.GetCurrentTimestamp() - LastServerSaveTime > minServerDelay || forceRemoteSave)
        {
            remote.Save(
                dataName,
                content,
                () =>
                {
                    LastServerSaveTime = time.GetCurrentTimestamp();
                    reports.OnRemoteSaveSuccess();
                },
                error => reports.OnRemoteSaveError("#Save# SAVE CALL ERROR CODE: " + error));
        }
    }

    public void LoadLocal(string filePath, ISaveEventListener reports)
    {
        ArgumentNullException.ThrowIfNull(reports);
        byte[] bytes;
        try
        {
            bytes = ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reports.OnLocalLoadError("#Save# Exception thrown while trying to load. Exception Message: " + e.Message);
            return;
        }

        string text;
        try
        {
            text = encoder.DecodeData(bytes);
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            // A file that does not decrypt is taken as plain JSON; whether it is a save at all the reader decides.
            text = new PlainDataEncoder().DecodeData(bytes);
        }

        reports.OnLocalLoadSuccess(text);
    }

    public void LoadRemote(string dataName, ISaveEventListener reports)
    {
        ArgumentNullException.ThrowIfNull(reports);
        remote.LoadServerCall(
            dataName,
            reports.OnRemoteLoadSuccess,
            error => reports.OnRemoteLoadError("#Save# LOAD CALL ERROR CODE: " + error));
    }

    public void LoadS3(string dataName, ISaveEventListener reports)
    {
        ArgumentNullException.ThrowIfNull(reports);
        remote.LoadWebRequest(dataName, reports.OnS3LoadSuccess, reports.OnS3LoadError);
    }

    public bool HasFile(string filePath) => files.Exists(filePath);

    public string? MoveAside(string filePath)
    {
        if (!files.Exists(filePath))
        {
            return null;
        }

        var aside = filePath + UNREADABLE_SUFFIX + time.GetCurrentTimestamp().ToString(CultureInfo.InvariantCulture);
        try
        {
            files.Move(filePath, aside, overwrite: true);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error(TAG, "#Save# Could not move the unreadable save " + filePath + " aside: " + e.Message);
            return null;
        }
    }

    private void WriteLocal(string content, string filePath, ISaveEventListener reports)
    {
        var temporary = filePath + TEMPORARY_SUFFIX;
        try
        {
            var bytes = encoder.EncodeData(content);
            var folder = Path.GetDirectoryName(filePath);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            files.WriteDurably(temporary, stream => stream.Write(bytes, 0, bytes.Length));
            if (files.Exists(filePath))
            {
                files.Move(filePath, BackupPathOf(filePath), overwrite: true);
            }

            files.Move(temporary, filePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.Cryptography.CryptographicException)
        {
            reports.OnLocalSaveError("#Save# Exception thrown while trying to save. Exception Message: " + e.Message);
            return;
        }

        reports.OnLocalSaveSuccess();
    }

    private byte[] ReadAllBytes(string path)
    {
        using var stream = files.OpenRead(path);
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return memory.ToArray();
    }
}
