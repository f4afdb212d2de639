using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>One of the Bean's animations: its name, its length and how it is keyed.</summary>
internal sealed record Routine(string Name, double Seconds, Action<BeanTake> Key, bool Loops = false)
{
    public Animation KeyOn(BeanRig rig)
    {
        var take = new BeanTake(rig, Name, Seconds, Loops);
        Key(take);
        return take.Finish();
    }
}
