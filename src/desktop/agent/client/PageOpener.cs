using System.Diagnostics;

namespace Pellory.Desktop.Agent;

/// <summary>Opens the consent pages, each as a process of its own, and never the same page twice at once.</summary>
public sealed class PageOpener(AgentHome home)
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

        _open[topic] = home.Start("permission", topic.Name);
    }
}
