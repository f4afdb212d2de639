using System.Diagnostics;

namespace Pellory.Desktop.Agent;

/// <summary>Opens the consent pages, each as a process of its own, and never the same page twice at once.</summary>
public sealed class PageOpener(AgentHome home)
{
    private readonly Dictionary<ConsentTopic, Process> _open = [];

    public void Open(ConsentTopic topic)
    {
        if (_open.GetValueOrDefault(topic) is { HasExited: false })
            return;
        _open[topic] = home.Start("permission", topic.Name);
    }
}
