namespace Pellory.Engine.Platform;

/// <summary>
/// The desktop's own file dialogs. Each gives the chosen path, or nothing when the user cancels, and throws an
/// <see cref="IOException"/> when the desktop cannot show one.
/// </summary>
public interface IFileDialogs
{
    Task<string?> OpenAsync();

    /// <summary>Only asks where: writing the file is up to the caller.</summary>
    Task<string?> SaveAsync(string suggestedName);
}
