/*
 * Compares the orders with a record of what has been shown, and has the server show or close the
 * difference. Follow is the way in: it runs Deliver, saves the record if it changed, and returns
 * the time of the next change. Deliver first notes what was clicked or has gone, then takes down
 * what is unwanted, then shows what is owed, and the running timer last. The steps share
 * _deliveries, which holds one entry per id and outlives the process through the record file.
 */
using System.ComponentModel;

namespace Pellory.Desktop.Agent;

/// <summary>Brings what is on the screen into line with the orders: shows what is due, and takes down what is no longer wanted.</summary>
public sealed class Notifier(INotificationServer server, StateFile<Delivery[]> record, Action openApp, ILogSink log)
{
    /// <summary>
    /// The running timer shares _deliveries with the ordered notifications, so no order may have
    /// this id.
    /// </summary>
    private const int RunningTimerId = 0;

    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Starts from the saved record, so a new agent does not repeat what an earlier one has shown.
    /// </summary>
    private readonly List<Delivery> _deliveries = [.. record.Read()];
    private bool _isUnsaved;
    private bool _isFailing;
    private (Orders? Orders, DateTime At) _failed;

    /// <summary>Whether an agent is needed: something is still to come, or is on the screen and may be clicked.</summary>
    public static bool HasWork(Orders orders, Consents consents, IReadOnlyList<Delivery> deliveries, DateTime now, TimeZoneInfo zone) =>
        deliveries.Any(delivery => delivery.Shown is not null)
        || (consents.AllowsNotifications && (now < orders.Timer?.End
            || orders.Notifications.Any(order => (order.NextAfter(now, zone) ?? Owed(order, deliveries, now, zone)) is not null)));

    /// <summary>Says when it next has something to do; nothing if it never will.</summary>
    public DateTime? Follow(Orders orders, Consents consents, DateTime now, TimeZoneInfo zone)
    {
        // After a failure at 12:00:00, a call with the same orders at 12:00:04 tries nothing and
        // answers 12:00:10. Changed orders are tried at once, and so is a clock that was set back
        // to before the failure.
        if (_failed.Orders == orders && _failed.At <= now && now < _failed.At + RetryAfter)
            return _failed.At + RetryAfter;
        try
        {
            Deliver(orders, consents.AllowsNotifications, now, zone);
            (_failed, _isFailing) = (default, false);
        }
        catch (IOException failure)
        {
            // A server may yet appear, as it does a moment after login.
            if (!_isFailing)
                log.Write(LogLevel.Warning, $"Notifications cannot be shown: {failure.Message}");
            (_failed, _isFailing) = ((orders, now), true);
        }

        // Needed after a failure too, since Deliver may have changed some entries before the
        // server failed.
        Save();
        if (!HasWork(orders, consents, _deliveries, now, zone))
            return null;
        var timer = now < orders.Timer?.End ? orders.Timer.Describe(now).Until : DateTime.MaxValue;
        // Min passes over nulls. If nothing is to come but a notification is still on the screen,
        // the answer is DateTime.MaxValue and not null: the agent is still needed for a click.
        return orders.Notifications.Select(order => order.NextAfter(now, zone)).Append(timer).Min();
    }

    /// <summary>
    /// A firing is owed until a delivery of the same order reaches its time. A daily reminder shown
    /// for Monday 9:00 is owed again once Tuesday 9:00 is due, and not a second time that day.
    /// </summary>
    private static DateTime? Owed(NotificationOrder order, IEnumerable<Delivery> deliveries, DateTime now, TimeZoneInfo zone) =>
        order.DueAt(now, zone) is { } due && !deliveries.Any(it => (it.Id, it.Ordered) == (order.Id, order.FireTime) && it.Due >= due)
            ? due
            : null;

    private void Deliver(Orders orders, bool isAllowed, DateTime now, TimeZoneInfo zone)
    {
        NoteEndings();
        var timer = now < orders.Timer?.End ? orders.Timer : null;
        // Goes through a copy, because TakeDown changes the list.
        foreach (var delivery in _deliveries.ToArray())
        {
            var isOrdered = delivery.Id == RunningTimerId
                ? timer?.Start == delivery.Ordered
                : orders.Notifications.Any(order => (order.Id, order.FireTime) == (delivery.Id, delivery.Ordered));
            // An order that has gone is forgotten. One that is merely not allowed keeps its entry,
            // so allowing notifications again does not bring back a firing that was already shown.
            if (!isOrdered || !isAllowed)
                TakeDown(delivery, forget: !isOrdered);
        }

        if (!isAllowed)
            return;
        foreach (var order in orders.Notifications)
        {
            if (Owed(order, _deliveries, now, zone) is not { } due)
                continue;

            // Yesterday's reminder makes way. Replacing it in place would be silent.
            if (Find(order.Id) is { } earlier)
                TakeDown(earlier, forget: true);
            var banner = new Banner(order.Title, order.Text, order.IsImportant) { Alert = order.Alert };
            // Recorded only once Show has returned; if it throws, the firing remains owed.
            Keep(new(order.Id, order.FireTime, due, server.Show(banner, null)));
        }

        if (timer is not null)
            ShowTimer(timer, now);
    }

    // Once the user has dismissed it, it stays away for the rest of the session. It leaves by itself at the session's end, should
    // the app and the agent both be gone by then.
    private void ShowTimer(TimerOrder timer, DateTime now)
    {
        var (text, until) = timer.Describe(now);
        var earlier = Find(RunningTimerId);
        // An entry with nothing shown was dismissed, and an equal end means that this minute's
        // text is already up.
        if (earlier is not null && (earlier.Shown is null || earlier.Due == until))
            return;
        var banner = new Banner(timer.Title, text, true, IsQuiet: true) { Expiry = timer.End - now };
        Keep(new(RunningTimerId, timer.Start, until, server.Show(banner, earlier?.Shown)));
    }

    private void NoteEndings()
    {
        // The pattern fails on null, which ends the loop when the queue is empty.
        while (server.TakeEnded() is var (number, wasClicked))
        {
            // Passes over other programs' notifications, and over the closing signal that follows
            // a click, as the entry no longer has a posting by then.
            if (_deliveries.Find(delivery => delivery.Shown?.Number == number) is not { } ended)
                continue;
            Keep(ended with { Shown = null });
            if (!wasClicked)
                continue;
            OpenApp();
            // The copy in ended still has the posting, though the list's entry has just lost it.
            server.Close(ended.Shown!);
        }

        // FindAll returns a new list, so Keep may change _deliveries meanwhile. Postings of a
        // server that has gone count as off the screen.
        foreach (var lost in _deliveries.FindAll(delivery => delivery.Shown is { } posting && !server.Holds(posting)))
            Keep(lost with { Shown = null });
    }

    private void OpenApp()
    {
        try
        {
            openApp();
        }
        catch (Win32Exception failure)
        {
            log.Write(LogLevel.Warning, $"The app could not be opened: {failure.Message}");
        }
    }

    private void TakeDown(Delivery delivery, bool forget)
    {
        // The list changes before the server is called, so a failing Close does not leave the
        // entry marked as shown.
        if (forget)
            _isUnsaved |= _deliveries.Remove(delivery);
        else if (delivery.Shown is not null)
            Keep(delivery with { Shown = null });
        if (delivery.Shown is not null)
            server.Close(delivery.Shown);
    }

    private Delivery? Find(int id) => _deliveries.Find(delivery => delivery.Id == id);

    private void Keep(Delivery delivery)
    {
        _deliveries.RemoveAll(other => other.Id == delivery.Id);
        _deliveries.Add(delivery);
        _isUnsaved = true;
    }

    private void Save()
    {
        try
        {
            if (_isUnsaved)
                record.Write([.. _deliveries]);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            log.Write(LogLevel.Warning, $"The agent's record could not be saved: {failure.Message}");
        }

        // Cleared after a failed write as well; the list stays in memory, and the next change
        // writes all of it.
        _isUnsaved = false;
    }
}
