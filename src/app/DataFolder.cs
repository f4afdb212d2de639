using System.CommandLine;

namespace Pellory.App;

/// <summary>Where the user's files are kept.</summary>
public static class DataFolder
{
    /// <summary>Every command takes it.</summary>
    public static readonly Option<string> Option = new("--data")
    {
        Description = "The folder that holds your progress, settings and logs. [default: $XDG_DATA_HOME/pellory]",
        HelpName = "DIR",
        Recursive = true,
    };

    /// <summary>The folder that the command line asks for. It may not exist.</summary>
    public static string Locate(ParseResult line) => line.GetValue(Option) ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        AppIdentity.Package);

    /// <summary>The full path of that folder, which is made if need be.</summary>
    /// <exception cref="StartupException">It cannot be written.</exception>
    public static string Open(ParseResult line)
    {
        var folder = Locate(line);
        if (string.IsNullOrWhiteSpace(folder) || folder.Contains('\0'))
            throw new StartupException($"--data needs the path of a folder, and '{folder}' is none.");
        try
        {
            folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartupException($"the data folder '{folder}' cannot be made: {FileTrouble.Describe(exception, folder)}.");
        }

        // A file that nobody will ever see, to learn whether the folder takes new files.
        var probe = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            File.OpenHandle(probe, FileMode.CreateNew, FileAccess.Write, options: FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartupException($"the data folder '{folder}' cannot be written: {FileTrouble.Describe(exception, probe)}.");
        }
    }
}
