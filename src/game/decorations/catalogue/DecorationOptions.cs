namespace Pellory.Decorations;

/// <summary>The decorations that one spot offers.</summary>
public sealed class DecorationOptions
{
    private List<DecorationAsset> _held = [];

    public List<DecorationAsset> List { get; } = [];

    /// <summary>Loads their sprites one after another, so that no single frame has to draw them all.</summary>
    public async Task LoadDecorations()
    {
        var held = _held;
        foreach (var decoration in List.ToArray().TakeWhile(_ => held == _held))
        {
            held.Add(decoration);
            await decoration.Load();
        }
    }

    /// <summary>Ends the loading, and lets go of just those that it had reached: the others may be held by the house.</summary>
    public void UnloadDecorations()
    {
        _held.ForEach(decoration => decoration.Unload());
        _held = [];
    }
}
