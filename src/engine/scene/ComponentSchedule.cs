using System.Collections.Concurrent;

namespace Pellory.Engine.Scene;

/// <summary>The running components, listed by the phases of a frame that they take part in.</summary>
internal sealed class ComponentSchedule
{
    private static readonly ConcurrentDictionary<Type, FramePhase> PhasesByType = new();

    private readonly Queue<Component> _newcomers = [];

    private readonly Dictionary<FramePhase, List<Component>> _members = new()
    {
        [FramePhase.FixedStep] = [],
        [FramePhase.Update] = [],
        [FramePhase.LateUpdate] = [],
    };

    public void Add(Component component)
    {
        if (!component.IsStarted)
            _newcomers.Enqueue(component);

        var phases = PhasesByType.GetOrAdd(component.GetType(), static (_, first) => first.FindPhases(), component);
        foreach (var (phase, members) in _members)
        {
            if ((phases & ~component.ScheduledPhases & phase) != 0)
                members.Add(component);
        }

        component.ScheduledPhases = phases;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsStarted: false })
                component.RunStart();
        }
    }

    public void Run(FramePhase phase)
    {
        var members = _members[phase];
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ScheduledPhases &= ~phase;
                continue;
            }

            members[kept++] = component;
            if (component.IsStarted)
                component.RunPhase(phase);
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
