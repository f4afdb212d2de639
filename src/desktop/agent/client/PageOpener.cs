using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Pellory.Desktop.Agent;

/// <summary>Opens the consent pages, each as a process of its own, and never the same page twice at once.</summary>
/// <param name="centre">Where the app's window has its middle, in the desktop's coordinates, so that a page opens over it.</param>
public sealed class PageOpener(AgentHome home, Func<Vector2?>? centre = null)
{
    private readonly Dictionary<ConsentTopic, Process> _open = [];

    public void Open(ConsentTopic topic)
    {
        // A page that is open already may lie hidden behind the app's window. It makes way for one in front, and nothing was
        // decided on it that could be lost: a choice is saved the moment it is made.
        if (_open.Remove(topic, out var earlier))
        {
            using (earlier)
            {
                try
                {
                    earlier.Kill();
                }
                catch (InvalidOperationException)
                {
                    // It had just been closed.
                }
            }
        }

        string[] over = centre?.Invoke() is { } point ? [string.Create(CultureInfo.InvariantCulture, $"--over={point.X:0},{point.Y:0}")] : [];
        _open[topic] = home.Start(["permission", topic.Name, .. over]);
    }
}
