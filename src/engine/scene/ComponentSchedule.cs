/*
 * Keeps running components in one list per phase, so that a frame calls only those that override
 * the phase's callback. Add queues an unstarted component and lists it at once, but Run passes it
 * over until StartNewcomers has started it. Run also drops whoever has stopped or rests, clearing
 * the phase's bit so that Add can list them again.
 */
using System.Collections.Concurrent;

namespace Pellory.Engine.Scene;

/// <summary>The running components, listed by the phases of a frame that they take part in.</summary>
internal sealed class ComponentSchedule
{
    private static readonly ConcurrentDictionary<Type, FramePhase> PhasesByType = new();

    private readonly Queue<Component> _newcomers = [];

    // Each phase's members, in the order of FramePhase's bits.
    private readonly List<Component>[] _members = [[], [], []];

    public void Add(Component component)
    {
        if (!component.IsStarted)
            _newcomers.Enqueue(component);

        var phases = PhasesByType.GetOrAdd(component.GetType(), static (_, first) => first.FindPhases(), component);
        for (var i = 0; i < _members.Length; i++)
        {
            // Phases still listed are skipped, so nobody is called twice: with phases 6 and 4
            // still listed, only bit 2 is added.
            if ((phases & ~component.ScheduledPhases & (FramePhase)(1 << i)) != 0)
                _members[i].Add(component);
        }

        component.ScheduledPhases = phases;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // One that stopped before its start is dropped here, and Add queues it again when it
            // next runs.
            if (component is { IsRunning: true, IsStarted: false })
                component.RunStart();
        }
    }

    public void Run(FramePhase phase)
    {
        var members = _members[BitOperations.TrailingZeroCount((int)phase)];
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning || component.IsResting)
            {
                component.ScheduledPhases &= ~phase;
                continue;
            }

            // Most frames nobody leaves, and then nobody moves up.
            if (kept++ != i)
                members[kept - 1] = component;
            if (component.IsStarted)
                component.RunPhase(phase);
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
