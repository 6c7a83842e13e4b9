using System.Text;
using Cafe.Engine.Logging;

namespace Cafe.Engine.Storage;

/// <summary>
/// The device key-value store, kept as one JSON file in the data folder, and the entries set since that file was
/// last written kept in a small file of changes beside it, read over it at the start. A few settings changed
/// often (the time of the last server save, once a minute) are thus written without rewriting a large file for
/// them; the whole file is rewritten when a key is deleted or the changes grow large. Each file is written to a
/// temporary file and renamed over the old one, so that a crash at any moment leaves either the old file or the
/// new one, never half of one. Main thread only.
/// </summary>
public sealed class JsonFileKeyValueStore : IKeyValueStore
{
    public const string DefaultFileName = "device-settings.json";

    /// <summary>Beside the store's file, the entries set since that file was written.</summary>
    public const string ChangesSuffix = ".changes";

    /// <summary>Past this many characters of keys and values in the changes, the whole file is rewritten instead.</summary>
    public const int MaxChangesChars = 4 * 1024;

    private const string Tag = "#Storage#";

    // Lone surrogates cannot be written as UTF-8; refusing them when set beats losing them when saved.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly IFileOperations _files;
    private readonly ILog _log;
    private readonly string _tempPath;
    private readonly string _changesPath;
    private readonly string _changesTempPath;
    private readonly Dictionary<string, StoredValue> _entries;

    // The entries set since the store's file was last written: what the file of changes holds after a save.
    private readonly Dictionary<string, StoredValue> _changes = new(StringComparer.Ordinal);
    private bool _dirty;

    // Each file's text is made here, so that a save of a few settings does not make a text writer's buffers anew.
    private readonly MemoryStream _text = new();
    private readonly Action<Stream> _writeText;
    private StreamWriter? _textWriter;

    // A deletion cannot be told by the file of changes: the next save rewrites the whole file.
    private bool _mustRewrite;
    private bool _fileOnDisk;
    private bool _changesOnDisk;

    /// <summary>Reads the store's file; a file that cannot be read is moved aside (and logged) and the store starts empty.</summary>
    /// <exception cref="IOException">The file cannot be read and cannot be moved aside either; it is left untouched.</exception>
    public JsonFileKeyValueStore(IDataFolder folder, IFileOperations files, ILog log, string fileName = DefaultFileName)
    {
        ArgumentNullException.ThrowIfNull(folder);
        _files = files ?? throw new ArgumentNullException(nameof(files));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        FilePath = folder.Resolve(fileName);
        _tempPath = FilePath + ".tmp";
        _changesPath = FilePath + ChangesSuffix;
        _changesTempPath = _changesPath + ".tmp";
        _entries = Load();
        LoadChanges();
        _writeText = stream => stream.Write(_text.GetBuffer(), 0, (int)_text.Length);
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
        if (_entries.Remove(key))
        {
            _changes.Remove(key);
            _dirty = true;
            _mustRewrite = true;
        }
    }

    public void DeleteAll()
    {
        if (_entries.Count > 0)
        {
            _dirty = true;
            _mustRewrite = true;
        }

        _entries.Clear();
        _changes.Clear();
    }

    public void Save()
    {
        if (!_dirty)
        {
            return;
        }

        if (_mustRewrite || !_fileOnDisk || ChangesChars() > MaxChangesChars)
        {
            Rewrite();
        }
        else
        {
            Replace(_changesTempPath, _changesPath, _changes);
            _changesOnDisk = true;
        }

        _dirty = false;
    }

    /// <summary>
    /// The whole file, then the file of changes removed. The changes on disk are brought up to date first, so that
    /// a crash between the two leaves no older change to be read over the newer file.
    /// </summary>
    private void Rewrite()
    {
        if (_changesOnDisk)
        {
            Replace(_changesTempPath, _changesPath, _changes);
        }

        Replace(_tempPath, FilePath, _entries);
        _fileOnDisk = true;
        _mustRewrite = false;
        _changes.Clear();
        if (_changesOnDisk)
        {
            try
            {
                _files.Delete(_changesPath);
                _changesOnDisk = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // What it holds is what the file now holds too, so reading it over the file changes nothing.
                _log.Warning(Tag, $"Could not remove {_changesPath}: {e.Message}");
            }
        }
    }

    private void Replace(string temporary, string path, Dictionary<string, StoredValue> entries)
    {
        try
        {
            WriteText(entries);
            _files.WriteDurably(temporary, _writeText);
            _files.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemoveTempFile(temporary);
            throw new IOException($"Could not save the key-value store to {FilePath}; the previous file is kept.", e);
        }
    }

    private void WriteText(Dictionary<string, StoredValue> entries)
    {
        _text.SetLength(0);
        try
        {
            KeyValueFileFormat.Write(_textWriter ??= KeyValueFileFormat.TextWriterOver(_text), entries);
        }
        catch
        {
            // What the writer still holds of the failed text must not reach the next file.
            _textWriter = null;
            throw;
        }
    }

    private int ChangesChars()
    {
        var total = 0;
        foreach (var (key, value) in _changes)
        {
            total += key.Length + (value.Text?.Length ?? 12);
        }

        return total;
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
        _changes[key] = value;
        _dirty = true;
    }

    private Dictionary<string, StoredValue> Load()
    {
        if (_files.Exists(_tempPath))
        {
            // A save that stopped before its rename: the file under the real name is the last complete one.
            _log.Warning(Tag, $"Removing the unfinished save {_tempPath}; keeping {FilePath}.");
            RemoveTempFile(_tempPath);
        }

        if (!_files.Exists(FilePath))
        {
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }

        try
        {
            using var stream = _files.OpenRead(FilePath);
            var entries = KeyValueFileFormat.Read(stream, FilePath);
            _fileOnDisk = true;
            return entries;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var aside = MoveAside(e);
            _log.Error(Tag, $"Could not read the key-value store {FilePath}; moved it to {aside} and starting empty.", e);
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }
    }

    /// <summary>
    /// The changes written since the file, read over it. They are kept as changes, so that the next file of changes
    /// holds them too. Unreadable changes are logged and left out: the file under them is the last whole one.
    /// </summary>
    private void LoadChanges()
    {
        if (_files.Exists(_changesTempPath))
        {
            _log.Warning(Tag, $"Removing the unfinished save {_changesTempPath}.");
            RemoveTempFile(_changesTempPath);
        }

        if (!_files.Exists(_changesPath))
        {
            return;
        }

        _changesOnDisk = true;
        Dictionary<string, StoredValue> changes;
        try
        {
            using var stream = _files.OpenRead(_changesPath);
            changes = KeyValueFileFormat.Read(stream, _changesPath);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            _log.Error(Tag, $"Could not read the key-value changes {_changesPath}; the next save rewrites the whole store without them.", e);
            _dirty = true;
            _mustRewrite = true;
            return;
        }

        foreach (var (key, value) in changes)
        {
            _entries[key] = value;
            _changes[key] = value;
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

    private void RemoveTempFile(string temporary)
    {
        try
        {
            if (_files.Exists(temporary))
            {
                _files.Delete(temporary);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning(Tag, $"Could not remove the unfinished save {temporary}: {e.Message}");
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
