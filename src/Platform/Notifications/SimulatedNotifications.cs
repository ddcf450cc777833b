/*
 * Holds channels and scheduled notifications in memory, loads them from a JSON file when
 * constructed, and delivers due entries from a check that queues itself again about every second.
 * Each change goes through Save, which writes the whole file at once, or only marks the state
 * unsaved while a Together scope is open; closing the last scope then writes once. Load runs
 * before the first check is queued, so entries that fell due while the program was not running are
 * delivered in the first round.
 */
using System.Globalization;

namespace Glamourette.Platform;

/// <summary>Notifications kept in notifications.json (written atomically) and delivered, as log lines, on the engine clock.</summary>
public sealed class SimulatedNotifications : INotifications
{
    public const string FileName = "notifications.json";
    /// <summary>
    /// Shared by Write and by the exact parse in Load, so a change here makes Load skip the entries
    /// already saved. Fractions of a second are dropped: 10:00:05.7 comes back as 10:00:05.
    /// </summary>
    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    private readonly PlatformServices services;
    private readonly List<NotificationChannel> channels = new();
    private readonly List<ScheduledNotification> entries = new();
    /// <summary>
    /// The next automatic id. It is kept above the ids scheduled or loaded and is saved too, so the
    /// id of a delivered or cancelled entry is not handed out again after a restart.
    /// </summary>
    private int nextId = 1;
    // open scopes of changes kept together, and whether one of them changed the list
    private int together;
    private bool unsaved;

    internal SimulatedNotifications(PlatformServices services)
    {
        this.services = services;
        Load();
        services.Scheduler.After(1, CheckDue);
    }

    private string FilePath => Path.Combine(services.DataFolder, FileName);

    /// <summary>
    /// A copy, so a caller can register channels while looping over the result.
    /// </summary>
    public IReadOnlyList<NotificationChannel> Channels => channels.ToArray();

    /// <summary>
    /// Soonest first, with the id settling ties. Write uses this order too, so the file does not
    /// depend on the order of the Schedule calls.
    /// </summary>
    public IReadOnlyList<ScheduledNotification> Scheduled =>
        entries.OrderBy(e => e.FireTime).ThenBy(e => e.Id).ToArray();

    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        // A channel with a known id is replaced in its place, so ids stay unique and the order of
        // first registration is kept.
        int at = channels.FindIndex(c => c.Id == channel.Id);
        if (at >= 0) channels[at] = channel;
        else channels.Add(channel);
        Save();
    }

    public int Schedule(ScheduledNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // The overload below moves nextId on, so the id is read before the call and returned from
        // the local.
        int id = nextId;
        Schedule(notification, id);
        return id;
    }

    public void Schedule(ScheduledNotification notification, int id)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // An unknown channel only causes a warning and the entry is still scheduled; an empty
        // ChannelId means no channel and is not checked.
        if (notification.ChannelId.Length > 0 && channels.All(c => c.Id != notification.ChannelId))
            Log.Warning($"Notifications: channel \"{notification.ChannelId}\" is not registered");
        // Scheduling under an id in use replaces the earlier entry.
        entries.RemoveAll(e => e.Id == id);
        entries.Add(notification with { Id = id });
        // With nextId 1, an explicit id 7 makes it 8, so the next automatic id is 8; a later
        // explicit id 3 leaves it at 8.
        if (id >= nextId) nextId = id + 1;
        Log.Info($"Notifications: scheduled #{id} \"{notification.Title}\" for {notification.FireTime.ToString(TimeFormat, CultureInfo.InvariantCulture)}");
        Save();
    }

    public void Cancel(int id)
    {
        // An unknown id changes nothing, so nothing is written.
        if (entries.RemoveAll(e => e.Id == id) > 0) Save();
    }

    public void CancelAll()
    {
        // nextId is left as it is, so cancelled ids are not given out again.
        entries.Clear();
        Log.Info("Notifications: all cancelled");
        Save();
    }

    private void CheckDue()
    {
        DateTime now = services.Runtime.Clock.Now;
        // ToList takes a copy: the loop below removes from entries, which would break a query
        // still reading that list. Overdue entries come out oldest first.
        var due = entries.Where(e => e.FireTime <= now).OrderBy(e => e.FireTime).ToList();
        if (due.Count > 0)
        {
            foreach (var e in due)
            {
                entries.Remove(e);
                Log.Info($"Notification delivered: \"{e.Title}\" — {e.Text}");
            }
            // One save covers the whole round, after the removals, so delivered entries do not
            // return on the next start.
            Save();
        }
        // Queues the next round; without this call delivery would stop after the first one.
        services.Scheduler.After(1, CheckDue);
    }

    public IDisposable Together()
    {
        // Scopes may be nested, hence a count and not a flag. The caller must dispose the scope,
        // or later changes stay in memory only.
        together++;
        return new Scope(this);
    }

    private sealed class Scope(SimulatedNotifications owner) : IDisposable
    {
        private bool closed;

        public void Dispose()
        {
            // A second Dispose must not lower the count again, as that would end another scope
            // early.
            if (closed) return;
            closed = true;
            // The count drops first, whatever unsaved says. With two nested scopes and three
            // changes, the inner Dispose goes from 2 to 1 and returns; the outer one reaches 0 and
            // writes once.
            if (--owner.together > 0 || !owner.unsaved) return;
            owner.unsaved = false;
            owner.Write();
        }
    }

    // ---- file ----

    private void Save()
    {
        if (together > 0)
        {
            unsaved = true;
            return;
        }
        Write();
    }

    private void Write()
    {
        var chans = JsonValue.NewArray();
        foreach (var c in channels)
            chans.Add(JsonParams.Object(("id", c.Id), ("name", c.Name), ("importance", c.Importance), ("description", c.Description)));
        var list = JsonValue.NewArray();
        foreach (var e in Scheduled)
        {
            var o = JsonParams.Object(
                ("id", e.Id),
                ("title", e.Title),
                ("text", e.Text),
                ("fireTime", e.FireTime.ToString(TimeFormat, CultureInfo.InvariantCulture)),
                ("channel", e.ChannelId),
                ("smallIcon", e.SmallIcon),
                ("largeIcon", e.LargeIcon),
                ("style", e.Style));
            // The accent is written as four numbers only when set; Load takes anything but four
            // items as no accent.
            if (e.Accent is Color a)
                o.Set("accent", JsonValue.NewArray().Add(JsonValue.FromNumber(a.r)).Add(JsonValue.FromNumber(a.g)).Add(JsonValue.FromNumber(a.b)).Add(JsonValue.FromNumber(a.a)));
            list.Add(o);
        }
        var root = JsonValue.NewObject()
            .Set("version", JsonValue.FromNumber(1))
            .Set("nextId", JsonValue.FromNumber(nextId))
            .Set("channels", chans)
            .Set("notifications", list);
        DataFiles.TryWriteText(FilePath, root.ToString(pretty: true), "the notifications");
    }

    private void Load()
    {
        string? text = DataFiles.TryReadText(FilePath, "the notifications");
        if (text is null) return;
        if (!JsonValue.TryParse(text, out var root) || root.Kind != JsonKind.Object)
        {
            Log.Warning($"{FileName} is malformed and is ignored; no notifications are scheduled");
            return;
        }
        // A missing or out-of-range value leaves nextId at 1; the loop over the entries then
        // raises it past their ids.
        if (root["nextId"].TryGetLong(out long n) && n > 0 && n < int.MaxValue) nextId = (int)n;
        foreach (var c in root["channels"].Items)
        {
            // A channel without an id is dropped silently, and a missing importance becomes 3.
            if (c["id"].TryGetString(out var id) && id.Length > 0)
                channels.Add(new NotificationChannel(id, c["name"].AsString(), c["importance"].TryGetLong(out long imp) ? (int)imp : 3, c["description"].AsString()));
        }
        foreach (var e in root["notifications"].Items)
        {
            // Id, title, text and a fire time in the exact format are required. A bad entry is
            // skipped by itself, so the others still load.
            if (!e["id"].TryGetLong(out long id) || !e["title"].TryGetString(out var title) || !e["text"].TryGetString(out var body)
                || !DateTime.TryParseExact(e["fireTime"].AsString(), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var fire))
            {
                Log.Warning($"{FileName}: an entry is not understood and is skipped");
                continue;
            }
            Color? accent = null;
            if (e["accent"].Count == 4)
            {
                var a = e["accent"];
                a[0].TryGetFloat(out float r);
                a[1].TryGetFloat(out float g);
                a[2].TryGetFloat(out float b);
                a[3].TryGetFloat(out float al);
                accent = new Color(r, g, b, al);
            }
            entries.Add(new ScheduledNotification
            {
                Id = (int)id,
                Title = title,
                Text = body,
                FireTime = fire,
                ChannelId = e["channel"].AsString(),
                SmallIcon = e["smallIcon"].TryGetString(out var si) ? si : null,
                LargeIcon = e["largeIcon"].TryGetString(out var li) ? li : null,
                Style = e["style"].TryGetLong(out long st) ? (int)st : 0,
                Accent = accent,
            });
            // Keeps automatic ids clear of loaded ones even when the saved nextId is missing or
            // too low.
            if (id >= nextId) nextId = (int)id + 1;
        }
    }
}
