using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>One of the Bean's animations: its name, its length and how it is keyed.</summary>
internal sealed record Routine(string Name, double Seconds, Action<BeanTake> Key, bool Loops = false)
{
    public Animation On(BeanRig rig) => new(Name, (float)Seconds, () =>
    {
        var take = new BeanTake(rig, Seconds, Loops);
        Key(take);
        return take.Finish();
    });
}
