/*
 * Plays a script of one command a line against a Driver and writes what the commands print to the
 * output. Run reads and counts the lines, Execute splits each into a command and its argument and
 * picks the driver call, and Drag, Number and ParseSize turn text into values. Bad input surfaces
 * as an exception, which Run wraps with the number and text of the line.
 */
using System.Globalization;

namespace Pellory.Tools.Drive;

/// <summary>The language of <c>./dev drive</c>: one command a line.</summary>
public sealed class Script(Driver driver, TextWriter output)
{
    /// <summary>Runs every line, and says whether it got to the end instead of being killed. A failure names its line.</summary>
    public bool Run(TextReader input)
    {
        // Only the end of the input gives null and stops the loop. A blank line trims to an empty
        // string, so it still counts and the numbers match the script.
        for (var number = 1; input.ReadLine()?.Trim() is { } line; number++)
        {
            // Must be the whole line: "kill now" goes on to Execute, which knows no such command.
            if (line == "kill")
                return false;
            try
            {
                // The length is tested first, because line[0] would throw on a blank line.
                if (line.Length > 0 && line[0] != '#')
                    Execute(line);
                output.Flush();
            }
            catch (Exception failure) when (failure is DriveException or FormatException or OverflowException or IOException or UnauthorizedAccessException)
            {
                throw new DriveException($"line {number}: {line}: {failure.Message}", failure);
            }
        }

        return true;
    }

    /// <summary>A size such as <c>480x854</c>.</summary>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w > 0 && h > 0
            ? (w, h)
            : throw new FormatException($"'{text}' is not a size such as 480x854.");

    private void Execute(string line)
    {
        // With tap "Start", the command is tap, the argument keeps its quotes and the text is
        // Start. A command alone has an empty argument.
        var command = line.Split(' ', 2)[0];
        var argument = line[command.Length..].Trim();
        // The pattern needs two characters, so a lone quotation mark stays as plain text.
        var isQuoted = argument is ['"', .., '"'];
        var text = isQuoted ? argument[1..^1] : argument;
        // Choosing only builds the action. An unknown command throws here, but an argument is
        // parsed when the action runs below.
        Action action = command switch
        {
            "wait" => () => driver.Wait(Number(text)),
            "skip" => () => driver.Skip(Number(text)),
            "tap" => () => (isQuoted ? (Action<string>)driver.TapCaption : driver.Tap)(text),
            "type" => () => driver.Type(text),
            "key" => () => driver.Press(Enum.TryParse<Key>(text, ignoreCase: true, out var key) ? key : throw new FormatException("No such key.")),
            "drag" => () => Drag(text),
            "scroll" => () => driver.Scroll((float)Number(text)),
            "resize" => () => driver.Resize(ParseSize(text).Width, ParseSize(text).Height),
            "pick" => () => driver.Desktop.FileDialogs.NextAnswer = Path.GetFullPath(text),
            "expect" => () => driver.Expect(text),
            "absent" => () => driver.Absent(text),
            "texts" => () => driver.Texts().ForEach(output.WriteLine),
            "buttons" => () => driver.Buttons().ForEach(output.WriteLine),
            "print" => () => output.WriteLine(text),
            "shot" => () => driver.Shot(text),
            _ => throw new FormatException("No such command."),
        };
        action();
    }

    private void Drag(string points)
    {
        // Dropping empty entries lets the numbers stand several spaces apart.
        if (points.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(part => (float)Number(part)).ToArray() is not [var x1, var y1, var x2, var y2])
            throw new FormatException("A drag takes four numbers.");
        driver.Drag(new Vector2(x1, y1), new Vector2(x2, y2));
    }

    /// <summary>
    /// The invariant culture makes 2.5 mean the same on every machine.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
