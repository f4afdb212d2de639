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

    /// <summary>The full path of the folder that the command line asks for, which is made if need be.</summary>
    /// <exception cref="StartupException">It cannot be written.</exception>
    public static string Open(ParseResult line)
    {
        var folder = line.GetValue(Option) ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "pellory");
        try
        {
            folder = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);
            File.OpenHandle(Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, options: FileOptions.DeleteOnClose)
                .Dispose();
            return folder;
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileFailure())
        {
            throw new StartupException($"the data folder '{folder}' cannot be written: {exception.Message}");
        }
    }
}
