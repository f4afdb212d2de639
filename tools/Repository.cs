/*
 * Turns a path relative to the checkout into a full one, by climbing from the folder of the
 * running tools until one holds Pellory.slnx.
 */
namespace Pellory.Tools;

/// <summary>The checkout that these tools were built in.</summary>
public static class Repository
{
    public static string PathOf(string relativePath)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pellory.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools run only from within the repository.");
        return Path.Combine(folder.FullName, relativePath);
    }
}
