/*
 * Keeps notifications on disk between runs in a fixed binary layout. Serialize writes a complete
 * temporary file and moves it over the real one; Deserialize reads the fields back in the same
 * order into notifications made by the platform. The two methods must change together, with a new
 * Version when the layout changes. A missing file gives null, while one that fails a check goes
 * through Corrupt, which logs the reason and gives an empty list.
 */
using System.Text;
using Cafe.Engine.Logging;

namespace Cafe.Server.Notifications;

/// <summary>
/// The kept notifications in "notifications.bin": a version byte (1), a count, then per notification an optional id,
/// five texts (title, body, subtitle, group, data), an optional badge and the local delivery time in ticks. A file
/// that does not read whole (another version, an impossible count, cut short) reads as an empty list.
/// </summary>
public sealed class DefaultSerializer : IPendingNotificationsSerializer
{
    public const byte Version = 1;
    public const int MaxCount = 10_000;
    private const string LogTag = "#LocalPush#";

    private readonly string _path;
    private readonly ILog _log;

    public DefaultSerializer(string path, ILog log)
    {
        _path = path;
        _log = log;
    }

    public void Serialize(IList<QueuedNotification> notifications)
    {
        // Writing beside the target means that a failure midway leaves the previous file as it
        // was. The move must stay after the using block, which flushes and closes the stream.
        var temp = _path + ".tmp";
        using (var stream = File.Create(temp))
        using (var writer = new BinaryWriter(stream, Encoding.UTF8))
        {
            writer.Write(Version);
            writer.Write(notifications.Count);
            foreach (var queued in notifications)
            {
                var n = queued.Notification;
                writer.Write(n.Id.HasValue);
                if (n.Id.HasValue)
                {
                    writer.Write(n.Id.Value);
                }

                writer.Write(n.Title ?? string.Empty);
                writer.Write(n.Body ?? string.Empty);
                writer.Write(n.Subtitle ?? string.Empty);
                writer.Write(n.Group ?? string.Empty);
                writer.Write(n.Data ?? string.Empty);
                writer.Write(n.BadgeNumber.HasValue);
                if (n.BadgeNumber.HasValue)
                {
                    writer.Write(n.BadgeNumber.Value);
                }

                // A missing time is stored as 0 ticks and reads back as DateTime.MinValue, not
                // null, just as missing texts read back as empty strings.
                writer.Write((n.DeliveryTime ?? DateTime.MinValue).Ticks);
            }
        }

        File.Move(temp, _path, true);
    }

    public IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        if (!File.Exists(_path))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(_path);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            if (reader.ReadByte() != Version)
            {
                return Corrupt("another version");
            }

            var count = reader.ReadInt32();
            // Checked before the count sizes the list, so a damaged number cannot demand a huge
            // allocation.
            if (count < 0 || count > MaxCount)
            {
                return Corrupt("an impossible count " + count);
            }

            var list = new List<IGameNotification>(count);
            for (var i = 0; i < count; i++)
            {
                var n = platform.CreateNotification();
                n.Id = reader.ReadBoolean() ? reader.ReadInt32() : null;
                n.Title = reader.ReadString();
                n.Body = reader.ReadString();
                n.Subtitle = reader.ReadString();
                n.Group = reader.ReadString();
                n.Data = reader.ReadString();
                n.BadgeNumber = reader.ReadBoolean() ? reader.ReadInt32() : null;
                var ticks = reader.ReadInt64();
                // The DateTime constructor throws ArgumentOutOfRangeException for such ticks,
                // which the catch filter below does not cover.
                if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
                {
                    return Corrupt("a delivery time out of range");
                }

                // Ticks carry no time zone; the manager compares delivery times with its local
                // clock.
                n.DeliveryTime = new DateTime(ticks, DateTimeKind.Local);
                list.Add(n);
            }

            // Leftover bytes show that count and contents disagree, so the entries already read
            // are discarded too.
            return stream.Position == stream.Length ? list : Corrupt("bytes after the last notification");
        }
        catch (Exception error) when (error is EndOfStreamException or IOException or FormatException or DecoderFallbackException)
        {
            return Corrupt(error.Message);
        }
    }

    private List<IGameNotification> Corrupt(string why)
    {
        _log.Warning(LogTag, "The kept notifications file " + _path + " does not read (" + why + "); it is read as empty.");
        return new List<IGameNotification>();
    }
}
