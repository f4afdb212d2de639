namespace Pellory.Engine.Skeletons;

/// <summary>Drawings by attachment name. Each has its origin on the bone that shows it.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<string, Sprite> _attachments = [];

    public string Name => name;

    public Sprite? Find(string attachment) => _attachments.GetValueOrDefault(attachment);

    public void Set(string attachment, Sprite sprite) => _attachments[attachment] = sprite;

    /// <summary>Takes over every attachment of another skin, in place of any of the same name.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (attachment, sprite) in other._attachments)
            _attachments[attachment] = sprite;
    }
}
