namespace Pellory.Engine.UI;

/// <summary>Upright bars over a value axis that fill their box: one bar for each category, group after group.</summary>
public sealed partial class BarChart : Graphic, ILayoutListener
{
    private readonly List<string> _groups = [];
    private readonly List<(string Name, Color Material)> _categories = [];
    private readonly Dictionary<(string Category, string Group), int> _values = [];
    private bool _isBatching;

    /// <summary>The value at the top of the axis.</summary>
    public int MaxValue { get; private set; } = 1;

    /// <summary>What is shown, from left to right.</summary>
    public IReadOnlyList<Bar> Bars { get; private set; } = [];

    /// <summary>The bars that have a value, in words.</summary>
    public string Description => Bars.Any(bar => bar.Value > 0)
        ? string.Join(". ", Bars.Where(bar => bar.Value > 0).Select(bar => $"{bar.Category}: {bar.Value}"))
        : "none";

    /// <summary>Holds changes back until <see cref="EndBatch"/>.</summary>
    public void StartBatch() => _isBatching = true;

    public void EndBatch() => Edit(() => _isBatching = false);

    public void ClearCategories() => Edit(_values.Clear, _categories.Clear);

    public void ClearGroups() => Edit(_values.Clear, _groups.Clear);

    public void AddGroup(string name) => Edit(() => _groups.Add(name));

    public void AddCategory(string name, Color material) => Edit(() => _categories.Add((name, material)));

    public void SetMaxValue(int value) => Edit(() => MaxValue = Math.Max(1, value));

    public void SetValue(string category, string group, int value)
    {
        if (!_groups.Contains(group) || !_categories.Exists(known => known.Name == category))
            throw new ArgumentException($"The chart has no bar for {category} in {group}.");
        Edit(() => _values[(category, group)] = value);
    }

    private void Edit(params ReadOnlySpan<Action> changes)
    {
        foreach (var change in changes)
            change();
        if (_isBatching)
            return;

        Bars = [.. _groups.SelectMany(_ => _categories,
            (group, category) => new Bar(category.Name, category.Material, _values.GetValueOrDefault((category.Name, group))))];
        WriteLabels();
        Invalidate();
    }

    public readonly record struct Bar(string Category, Color Material, int Value);
}
