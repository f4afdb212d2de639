/*
 * Turns a command line into an exit status. Main puts the subcommands under the root command,
 * which opens the app's window, then parses once and either refuses the first error or invokes the
 * chosen action. Start-up failures and missing system libraries become a message on standard error
 * through Fail; other exceptions are not caught here.
 */
using System.CommandLine;
using Pellory.Server;

namespace Pellory.App;

internal static class Program
{
    private const int CannotStart = 1, BadUsage = 2, Crashed = 70;

    private static int Main(string[] args)
    {
        NativeHeap.KeepSmall();
        var root = WindowCommand.Create();
        root.Add(ServeCommand.Create(DataFolder.Locate, SettingsFile.Keys));
        root.Add(AgentCommands.Agent());
        root.Add(AgentCommands.Permission());
        root.Add(AgentCommands.Notice());

        // With no replacer, an argument that starts with @ is taken as it stands and not as the
        // name of a file of further arguments.
        var line = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });

        // The parser would list the window's link in every command's help, though only the window takes one.
        foreach (var argument in line.CommandResult.Command == root ? [] : root.Arguments)
            argument.Hidden = true;
        if (line.Errors is [var error, ..])
            return Fail(BadUsage, $"{OneLine(error.Message)} Try 'pellory --help'.");
        try
        {
            // The library's own handler is off so that exceptions reach the catches below, and its
            // termination handling is off so that signals are left to the commands.
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException exception)
        {
            return Fail(CannotStart, exception.Message);
        }
        catch (DllNotFoundException exception)
        {
            return Fail(Crashed, $"a system library is missing; ./run installs what is needed. {exception.Message.Split('\n')[0]}");
        }
    }

    // The parser lists an argument's choices one a line.
    private static string OneLine(string message) =>
        message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) is [var first, _, ..] lines
            ? $"{first} {string.Join(", ", lines[1..])}."
            : message.Trim();

    private static int Fail(int status, string message)
    {
        Console.Error.WriteLine($"pellory: {message}");
        return status;
    }
}
