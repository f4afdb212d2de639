namespace Pellory.Foundation;

public static class Extensions
{
    public const float EPSILON = 0.0001f;

    /// <summary>A uniform pick from a list that is not empty.</summary>
    public static T GetRandomElement<T>(this IList<T> list, bool remove = false)
    {
        var index = Dice.Range(0, list.Count);
        var element = list[index];
        if (remove)
            list.RemoveAt(index);
        return element;
    }

    public static void TryRemove<T>(this IList<T> list, T element) => list.Remove(element);

    /// <summary>Destroys an object's present children at the end of the frame; any added meanwhile stay.</summary>
    public static void Clear(this SceneObject parent, IReadOnlyCollection<SceneObject>? ignore = null)
    {
        foreach (var child in parent.Children.Except(ignore ?? []))
            child.Destroy();
    }

    /// <summary>Starts a routine in place of the one that <paramref name="held"/> names.</summary>
    public static void StartRoutineUnique(this Component component, IEnumerator<Pause> routine, ref Routine? held)
    {
        held?.Stop();
        held = component.StartRoutine(routine);
    }

    public static void GetAsHoursMinutesAndSeconds(this int totalSeconds, out int hours, out int minutes, out int seconds) =>
        (hours, minutes, seconds) = (totalSeconds / 3600, totalSeconds % 3600 / 60, totalSeconds % 60);
}
