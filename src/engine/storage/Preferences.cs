namespace Pellory.Engine.Storage;

/// <summary>
/// Integers and texts by key, kept in prefs.json. What one frame changes is stored at that frame's end, together or not at all.
/// A value of the other type reads as the fallback.
/// </summary>
public static class Preferences
{
    /// <summary>Raised when saving begins to fail, and not again until a save has worked. The store keeps trying by itself.</summary>
    public static Signal SaveFailed => Store.SaveFailed;

    private static PreferenceStore Store => Stage.Shared<PreferenceStore>();

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static bool HasKey(string key) => Store[key] is not null;

    public static void DeleteKey(string key) => Store[key] = null;

    /// <summary>Sets integers and texts, and deletes the keys whose value is null.</summary>
    public static void SetAll(Dictionary<string, object?> values) => Store.SetAll(values);

    /// <summary>
    /// Like <see cref="SetAll"/>, but the values are on the disk when it returns those that they replaced. If they cannot be
    /// written it throws, and nothing has changed.
    /// </summary>
    public static Dictionary<string, object?> Exchange(Dictionary<string, object?> values) => Store.Exchange(values);

    /// <summary>Has changes written at the end of this frame, even if a failed save is still waiting for its next try.</summary>
    public static void Save() => Store.SaveThisFrame();
}
