using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.UI.Hud;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The HUD's bar as the live notifications see it: each notification keeps one bar entry until it leaves.</summary>
public sealed class NotificationsBarAdapter : Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsBar
{
    private readonly Func<NotificationsBar> _bar;
    private readonly NotificationSourceNames? _names;
    private readonly Dictionary<INotification, LiveOpsBarNotification> _shown = new(ReferenceEqualityComparer.Instance);

    /// <param name="bar">The bar, asked for when the first notification comes: the HUD is built after the notifications.</param>
    public NotificationsBarAdapter(Func<NotificationsBar> bar, NotificationSourceNames? names = null)
    {
        _bar = bar ?? throw new ArgumentNullException(nameof(bar));
        _names = names;
    }

    public int Count => _shown.Count;

    public void ShowNotification(INotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (_shown.ContainsKey(notification))
        {
            return;
        }

        var entry = new LiveOpsBarNotification(notification, _names);
        _shown.Add(notification, entry);
        _ = _bar().ShowNotification(entry);
    }

    public void HideNotification(INotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (_shown.Remove(notification, out var entry))
        {
            _ = _bar().HideNotification(entry);
        }
    }

    public LiveOpsBarNotification? Find(INotification notification) => _shown.GetValueOrDefault(notification);
}
