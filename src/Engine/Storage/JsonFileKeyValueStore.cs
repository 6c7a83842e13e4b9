using System.Text;
using Cafe.Engine.Logging;

namespace Cafe.Engine.Storage;

/// <summary>
/// The device key-value store, kept as one JSON file in the data folder. It is read once when created;
/// <see cref="Save"/> writes a temporary file beside it and renames it over the old one, so that a crash at
/// any moment leaves either the old file or the new one, never half of one. Main thread only.
/// </summary>
public sealed class JsonFileKeyValueStore : IKeyValueStore
{
    public const string DefaultFileName = "device-settings.json";

    private const string Tag = "#Storage#";

    // Lone surrogates cannot be written as UTF-8; refusing them when set beats losing them when saved.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly IFileOperations _files;
    private readonly ILog _log;
    private readonly string _tempPath;
    private readonly Dictionary<string, StoredValue> _entries;
    private bool _dirty;

    /// <summary>Reads the store's file; a file that cannot be read is moved aside (and logged) and the store starts empty.</summary>
    /// <exception cref="IOException">The file cannot be read and cannot be moved aside either; it is left untouched.</exception>
    public JsonFileKeyValueStore(IDataFolder folder, IFileOperations files, ILog log, string fileName = DefaultFileName)
    {
        ArgumentNullException.ThrowIfNull(folder);
        _files = files ?? throw new ArgumentNullException(nameof(files));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        FilePath = folder.Resolve(fileName);
        _tempPath = FilePath + ".tmp";
        _entries = Load();
    }

    /// <summary>The file the store is kept in.</summary>
    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, StoredValueKind.Int, out var value) ? value.Int : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoredValue.OfInt(value));

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, StoredValueKind.Float, out var value) ? value.Float : defaultValue;

    public void SetFloat(string key, float value) => Set(key, StoredValue.OfFloat(value));

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, StoredValueKind.String, out var value) ? value.Text! : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        RequireWritableText(value, nameof(value));
        Set(key, StoredValue.OfString(value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _dirty |= _entries.Remove(key);
    }

    public void DeleteAll()
    {
        _dirty |= _entries.Count > 0;
        _entries.Clear();
    }

    public void Save()
    {
        if (!_dirty)
        {
            return;
        }

        try
        {
            _files.WriteDurably(_tempPath, stream => KeyValueFileFormat.Write(stream, _entries));
            _files.Move(_tempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemoveTempFile();
            throw new IOException($"Could not save the key-value store to {FilePath}; the previous file is kept.", e);
        }

        _dirty = false;
    }

    private bool TryGet(string key, StoredValueKind kind, out StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        RequireWritableText(key, nameof(key));
        // Setting what is already there changes nothing: the next save need not rewrite the whole file for it.
        if (_entries.TryGetValue(key, out var current) && current.Equals(value))
        {
            return;
        }

        _entries[key] = value;
        _dirty = true;
    }

    private Dictionary<string, StoredValue> Load()
    {
        if (_files.Exists(_tempPath))
        {
            // A save that stopped before its rename: the file under the real name is the last complete one.
            _log.Warning(Tag, $"Removing the unfinished save {_tempPath}; keeping {FilePath}.");
            RemoveTempFile();
        }

        if (!_files.Exists(FilePath))
        {
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }

        try
        {
            using var stream = _files.OpenRead(FilePath);
            return KeyValueFileFormat.Read(stream, FilePath);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var aside = MoveAside(e);
            _log.Error(Tag, $"Could not read the key-value store {FilePath}; moved it to {aside} and starting empty.", e);
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }
    }

    private string MoveAside(Exception readError)
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{FilePath}.unreadable-{n}";
            if (_files.Exists(aside))
            {
                continue;
            }

            try
            {
                _files.Move(FilePath, aside, overwrite: false);
                return aside;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Starting empty now would let the next save overwrite the only copy of the settings.
                throw new IOException(
                    $"The key-value store {FilePath} cannot be read ({readError.Message}) and cannot be moved aside to {aside}.", e);
            }
        }
    }

    private void RemoveTempFile()
    {
        try
        {
            if (_files.Exists(_tempPath))
            {
                _files.Delete(_tempPath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning(Tag, $"Could not remove the unfinished save {_tempPath}: {e.Message}");
        }
    }

    private static void RequireWritableText(string text, string parameter)
    {
        try
        {
            StrictUtf8.GetByteCount(text);
        }
        catch (EncoderFallbackException e)
        {
            throw new ArgumentException("The text holds an unpaired surrogate and cannot be stored.", parameter, e);
        }
    }
}
