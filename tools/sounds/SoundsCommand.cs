using System.CommandLine;

namespace Pellory.Tools.Sounds;

/// <summary><c>./dev sounds</c>: synthesises the music and the effects, as every build does, to be listened to or looked at.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "Where the files go: by default where the build puts them.",
            DefaultValueFactory = _ => Repository.PathOf("out/build/sounds"),
        };
        var command = new Command("sounds", "Synthesises the music and the effects.") { folder };
        command.SetAction(line => Synthesiser.WriteAll(line.GetRequiredValue(folder), Console.Out));
        return command;
    }
}
