using System.Runtime.InteropServices;

namespace Pellory.Engine.Time;

/// <summary>All work that goes on over frames, advanced in the order in which it began, from the frame after it began.</summary>
internal sealed class Timeline
{
    private readonly List<TimedWork> _work = [];

    public IReadOnlyList<TimedWork> Work => _work;

    public static T Begin<T>(T work) where T : TimedWork
    {
        work.StartFrame = Clock.FrameCount;
        var stage = Stage.Current;
        stage.Timeline._work.Add(work);
        // Work begun once the timeline has been advanced, late in a step, says when it is due all the same.
        stage.Cadence.Expect(work.DueIn);
        return work;
    }

    public void Advance(float seconds)
    {
        var frame = Clock.FrameCount;
        for (var i = 0; i < _work.Count; i++)
        {
            var work = _work[i];
            try
            {
                if (work.IsRunning && work.StartFrame != frame)
                    work.Advance(seconds);
            }
            catch (Exception exception)
            {
                Stage.Current.Report(exception);
                work.Stop();
            }
        }

        _work.RemoveAll(static work => !work.IsRunning);
        var cadence = Stage.Current.Cadence;
        foreach (var work in CollectionsMarshal.AsSpan(_work))
            cadence.Expect(work.DueIn);
    }
}
