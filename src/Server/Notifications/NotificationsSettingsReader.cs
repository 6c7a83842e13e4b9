/*
 * Loads the reminder settings and checks them up front, so the scheduling code can use title keys
 * and hours without checking them again. A missing file, unreadable JSON or a bad reminder stops
 * the read with an exception that names the path.
 */
using Newtonsoft.Json;

namespace Cafe.Server.Notifications;

/// <summary>Reads the designer's reminders from content/serverlink/notifications.json.</summary>
public static class NotificationsSettingsReader
{
    public const string File = "serverlink/notifications.json";

    public static NotificationsSettings Read(string contentRoot, bool isDebugBuild = false)
    {
        var path = Path.Combine(contentRoot, File);
        // System.IO.File is written in full because the File constant hides the type's short name
        // in this class.
        if (!System.IO.File.Exists(path))
        {
            throw new FileNotFoundException("The notifications settings file is missing: " + path, path);
        }

        NotificationsSettings? settings;
        try
        {
            settings = JsonConvert.DeserializeObject<NotificationsSettings>(System.IO.File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(path + ": the reminders do not read (" + error.Message + ").", error);
        }

        if (settings is null)
        {
            throw new InvalidDataException(path + ": the file holds no reminders object.");
        }

        foreach (var play in settings.playNotifications)
        {
            // Zero days is valid and makes the reminder due at the very moment it is scheduled.
            if (play.daysWithoutPlaying < 0 || string.IsNullOrEmpty(play.titleKey))
            {
                throw new InvalidDataException(path + ": a play reminder needs a title key and a day count of 0 or more.");
            }
        }

        foreach (var wakeUp in settings.wakeUpNotifications)
        {
            if (wakeUp.hour is < 0 or > 23 || string.IsNullOrEmpty(wakeUp.titleKey))
            {
                throw new InvalidDataException(path + ": a wake-up reminder needs a title key and an hour from 0 to 23.");
            }
        }

        // Set after reading, so the caller's argument replaces any isDebugBuild value in the file.
        settings.isDebugBuild = isDebugBuild;
        return settings;
    }
}
