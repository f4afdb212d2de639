namespace Pellory.Desktop.Agent;

/// <summary>Whatever draws the desktop's notifications. A call throws <see cref="IOException"/> when there is none, or it fails.</summary>
public interface INotificationServer
{
    Posting Show(Banner banner, Posting? replaced);

    void Close(Posting posting);

    /// <summary>False for one that was shown by a server that has gone since.</summary>
    bool Holds(Posting posting);

    /// <summary>Takes the next of the notifications, anyone's, that were clicked or have left the screen.</summary>
    (uint Number, bool WasClicked)? TakeEnded();
}
