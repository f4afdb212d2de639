namespace Pellory.Companion;

/// <summary>Draws one of its entries, each as often as its share of the total weight. It must not be empty by then.</summary>
public sealed class WeightedList<T>
{
    public readonly List<WeightedObject<T>> data = [];

    public float GetTotalWeight() => data.Aggregate(0f, (sum, entry) => sum + entry.weight);

    /// <param name="weightEpsilon">A total below this counts as no weight at all, and every entry is then as likely as any other.</param>
    public T GetWeightedRandomElement(float weightEpsilon)
    {
        var total = GetTotalWeight();
        if (weightEpsilon > total)
            return data.GetRandomElement().weightedObject;

        var roll = Dice.Range(0, total);
        var end = 0f;
        foreach (var (element, weight) in data)
        {
            end += weight;
            if (roll < end)
                return element;
        }

        return data[^1].weightedObject;
    }
}
