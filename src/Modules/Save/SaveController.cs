using System.Globalization;
using System.Text;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Modules.Save;

/// <summary>
/// The save's lower layer: text to encrypted file and back, and the server copy when it is due.
/// A write goes to a temporary file that is flushed to the disk and then moved over the old one,
/// whose previous content is kept as the backup: a crash at any point leaves a readable save.
/// Beside each file lies the digest of its bytes, written the same way, so that damage that still
/// decrypts and parses is told from a save this module wrote.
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
    public const string DIGEST_SUFFIX = ".sha256";
    public const string UNREADABLE_SUFFIX = ".unreadable-";
    public const string OUTDATED_SUFFIX = ".outdated-";

    private static readonly string OutdatedCode = Cafe.Rules.Codes.ErrorCodes.SaveDataOutdated.ToString(CultureInfo.InvariantCulture);

    /// <summary>Digest files are a few dozen bytes; anything larger is not one and is not read whole.</summary>
    private const int MaxDigestFileBytes = 256;

    /// <summary>The largest save file read: a late-game save is half a megabyte, so anything near this is not one of ours.</summary>
    public const int MaxFileBytes = 32 * 1024 * 1024;

    // Files moved aside that could not be renamed: a write replaces them but never rotates them over the backup.
    private readonly HashSet<string> setAside = new(StringComparer.Ordinal);

    // Kept between saves and loads: a late-game save is half a megabyte, and buffers of that size made anew each
    // time land on the large-object heap and cost full collections.
    private byte[] fileBuffer = [];
    private byte[] textBuffer = [];
    private readonly byte[] digestBytes = new byte[SaveDigest.TextLength];
    private WritePaths? writePaths;

    // The file's length while it is written; the two writes read the kept buffers through these, made once.
    private int fileLength;
    private Action<Stream>? writeFile;
    private Action<Stream>? writeDigest;

    public long LastServerSaveTime
    {
        get => keyValues.GetTime(PLAYER_PREF_SAVE_KEY);
        set
        {
            keyValues.SetTime(PLAYER_PREF_SAVE_KEY, value);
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

    public static string DigestPathOf(string filePath) => filePath + DIGEST_SUFFIX;

    public void Save(ReadOnlyMemory<byte> content, string filePath, string dataName, long saveStamp, bool forceRemoteSave, ISaveEventListener reports)
    {
        ArgumentNullException.ThrowIfNull(reports);
        WriteLocal(content.Span, filePath, reports);
        if (time.GetCurrentTimestamp() - LastServerSaveTime > minServerDelay || forceRemoteSave)
        {
            remote.Save(
                dataName,
                saveStamp,
                content,
                () =>
                {
                    LastServerSaveTime = time.GetCurrentTimestamp();
                    reports.OnRemoteSaveSuccess();
                },
                error =>
                {
                    if (error == OutdatedCode)
                    {
                        // Another copy with a later stamp is on the server; the file on the device stays as written.
                        log.Warning(TAG, "#Save# The server keeps a later copy than save " + saveStamp + "; the copy on this device is kept.");
                    }

                    reports.OnRemoteSaveError("#Save# SAVE CALL ERROR CODE: " + error);
                });
        }
    }

    public void LoadLocal(string filePath, ISaveEventListener reports)
    {
        ArgumentNullException.ThrowIfNull(reports);
        var read = ReadLocal(filePath, filePath);
        if (read.Utf8 is null)
        {
            reports.OnLocalLoadError(read.Error);
            return;
        }

        var text = read.Utf8.Value;
        reports.OnLocalLoadSuccess(Encoding.UTF8.GetString(text.Array!, text.Offset, text.Count));
    }

    public LocalSaveRead ReadLocal(string filePath, string savePath)
    {
        if (!files.Exists(filePath))
        {
            return new LocalSaveRead(filePath, false, null, SaveIntegrity.NoDigest, "#Save# Exception thrown while trying to load. Exception Message: no file at " + filePath);
        }

        int length;
        try
        {
            length = ReadInto(filePath, ref fileBuffer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new LocalSaveRead(filePath, true, null, SaveIntegrity.Mismatch, "#Save# Exception thrown while trying to load. Exception Message: " + e.Message);
        }

        var bytes = new ReadOnlySpan<byte>(fileBuffer, 0, length);
        var integrity = CheckIntegrity(bytes, filePath, savePath);
        ArraySegment<byte> text;
        try
        {
            Grow(ref textBuffer, length);
            text = new ArraySegment<byte>(textBuffer, 0, encoder.DecodeUtf8(bytes, textBuffer));
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            // A file that does not decrypt is taken as plain JSON; whether it is a save at all the reader decides.
            text = new ArraySegment<byte>(fileBuffer, 0, length);
        }

        return new LocalSaveRead(filePath, true, text, integrity, "");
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

    public string? MoveAside(string filePath, string suffix)
    {
        if (!files.Exists(filePath))
        {
            return null;
        }

        var stem = filePath + suffix + time.GetCurrentTimestamp().ToString(CultureInfo.InvariantCulture);
        var aside = stem;
        for (var n = 2; files.Exists(aside); n++)
        {
            aside = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        try
        {
            files.Move(filePath, aside, overwrite: false);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            setAside.Add(filePath);
            log.Error(TAG, "#Save# Could not move the save " + filePath + " aside: " + e.Message + " It will be replaced, never kept as the backup.");
            return null;
        }
    }

    private void WriteLocal(ReadOnlySpan<byte> content, string filePath, ISaveEventListener reports)
    {
        var paths = writePaths is { } known && known.File == filePath ? known : writePaths = new WritePaths(filePath);
        var temporary = paths.Temporary;
        var digestPath = paths.Digest;
        var temporaryDigest = paths.TemporaryDigest;
        try
        {
            Grow(ref fileBuffer, encoder.MaxEncodedLength(content.Length));
            fileLength = encoder.EncodeUtf8(content, fileBuffer);
            SaveDigest.WriteFileBytes(new ReadOnlySpan<byte>(fileBuffer, 0, fileLength), digestBytes);
            var folder = paths.Folder;
            // Asked first: making the folder describes it in an object of its own, at every save.
            if (!string.IsNullOrEmpty(folder) && !Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
            }

            files.WriteDurably(temporary, writeFile ??= stream => stream.Write(fileBuffer, 0, fileLength));
            files.WriteDurably(temporaryDigest, writeDigest ??= stream => stream.Write(digestBytes, 0, digestBytes.Length));

            // Each move leaves every file matching one of the digests on disk, so a crash between any two
            // of them still loads the newest complete save.
            if (files.Exists(filePath) && !setAside.Contains(filePath))
            {
                files.Move(filePath, paths.Backup, overwrite: true);
                if (files.Exists(digestPath))
                {
                    files.Move(digestPath, paths.BackupDigest, overwrite: true);
                }
            }

            files.Move(temporary, filePath, overwrite: true);
            setAside.Remove(filePath);
            files.Move(temporaryDigest, digestPath, overwrite: true);
            if (!string.IsNullOrEmpty(folder))
            {
                files.FlushFolder(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.Cryptography.CryptographicException)
        {
            reports.OnLocalSaveError("#Save# Exception thrown while trying to save. Exception Message: " + e.Message);
            return;
        }

        reports.OnLocalSaveSuccess();
    }

    private static void Grow(ref byte[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new byte[Math.Max(length, buffer.Length * 2)];
        }
    }

    private SaveIntegrity CheckIntegrity(ReadOnlySpan<byte> bytes, string filePath, string savePath)
    {
        var anyDigest = false;
        string? actual = null;
        foreach (var digestPath in (ReadOnlySpan<string>)[DigestPathOf(filePath), DigestPathOf(savePath), DigestPathOf(BackupPathOf(savePath)), DigestPathOf(savePath) + TEMPORARY_SUFFIX])
        {
            var kept = ReadDigest(digestPath);
            if (kept is null)
            {
                continue;
            }

            anyDigest = true;
            actual ??= SaveDigest.Of(bytes);
            if (kept == actual)
            {
                return SaveIntegrity.Verified;
            }
        }

        return anyDigest ? SaveIntegrity.Mismatch : SaveIntegrity.NoDigest;
    }

    private string? ReadDigest(string path)
    {
        if (!files.Exists(path))
        {
            return null;
        }

        try
        {
            using var stream = files.OpenRead(path);
            Span<byte> digest = stackalloc byte[MaxDigestFileBytes];
            var length = stream.ReadAtLeast(digest, MaxDigestFileBytes, throwOnEndOfStream: false);
            return length >= MaxDigestFileBytes ? null : SaveDigest.Parse(digest[..length]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning(TAG, "#Save# Could not read the save digest " + path + ": " + e.Message);
            return null;
        }
    }

    /// <summary>The whole file into <paramref name="buffer"/>, grown when it must be; returns its length.</summary>
    private int ReadInto(string path, ref byte[] buffer)
    {
        using var stream = files.OpenRead(path);
        if (stream.CanSeek)
        {
            if (stream.Length > MaxFileBytes)
            {
                throw new IOException("The save file " + path + " is damaged: its size (" + stream.Length.ToString(CultureInfo.InvariantCulture) + " bytes) is above the " + MaxFileBytes.ToString(CultureInfo.InvariantCulture) + " bytes a save can take.");
            }

            var length = (int)stream.Length;
            Grow(ref buffer, length);
            stream.ReadExactly(buffer, 0, length);
            return length;
        }

        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        if (memory.Length > MaxFileBytes)
        {
            throw new IOException("The save file " + path + " is damaged: it is larger than the " + MaxFileBytes.ToString(CultureInfo.InvariantCulture) + " bytes a save can take.");
        }

        Grow(ref buffer, (int)memory.Length);
        memory.GetBuffer().AsSpan(0, (int)memory.Length).CopyTo(buffer);
        return (int)memory.Length;
    }

    /// <summary>The files one write of a save touches, named once for the save's path rather than at every write.</summary>
    private sealed class WritePaths(string file)
    {
        public string File { get; } = file;

        public string? Folder { get; } = Path.GetDirectoryName(file);

        public string Temporary { get; } = file + TEMPORARY_SUFFIX;

        public string Digest { get; } = DigestPathOf(file);

        public string TemporaryDigest { get; } = DigestPathOf(file) + TEMPORARY_SUFFIX;

        public string Backup { get; } = BackupPathOf(file);

        public string BackupDigest { get; } = DigestPathOf(BackupPathOf(file));
    }
}
