namespace Pellory.Engine.Skeletons;

/// <summary>Drawings by attachment name. Each has its origin on the bone that shows it.</summary>
public sealed class Skin
{
    private readonly Lazy<Dictionary<string, Sprite>> _attachments;

    /// <param name="name">What a skeleton's data knows it by.</param>
    /// <param name="fill">Sets its attachments when it is first used, so a skin that nobody wears costs nothing.</param>
    public Skin(string name, Action<Skin>? fill = null)
    {
        Name = name;
        _attachments = new(() => fill is null ? [] : Filled(name, fill));
    }

    public string Name { get; }

    public Sprite? Find(string attachment) => _attachments.Value.GetValueOrDefault(attachment);

    public void Set(string attachment, Sprite sprite) => _attachments.Value[attachment] = sprite;

    /// <summary>Takes over every attachment of another skin, in place of any of the same name.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (attachment, sprite) in other._attachments.Value)
            Set(attachment, sprite);
    }

    private static Dictionary<string, Sprite> Filled(string name, Action<Skin> fill)
    {
        var blank = new Skin(name);
        fill(blank);
        return blank._attachments.Value;
    }
}
