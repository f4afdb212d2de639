using Pellory.Backup;

namespace Pellory.Decorations;

/// <summary>The keys of the decorations that the user has bought, in the order of purchase.</summary>
public sealed class PrefsOwnedObjectsRepository
{
    public const string Key = "owned_objects";

    public static bool GetIsOwnedFor(string decorationObjectKey) => Entries().Contains(decorationObjectKey);

    /// <summary>Before the first purchase this is one empty entry.</summary>
    public List<string> GetAll() => [.. Entries()];

    public void Add(string objectKey)
    {
        Preferences.SetString(Key, Preferences.HasKey(Key) ? $"{Preferences.GetString(Key)},{objectKey}" : objectKey);
        UpdateCloudFile();
    }

    private static void UpdateCloudFile() => CloudSave.instance?.SavePelloryDataToCloud();

    private static string[] Entries() => Preferences.GetString(Key).Split(',');
}
