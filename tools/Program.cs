/*
 * Parses the command line into one of the developers' subcommands, runs it and passes its status
 * on as the exit code.
 */
using System.CommandLine;
using Pellory.Server;
using Pellory.Tools.Bench;
using Pellory.Tools.Drive;
using Pellory.Tools.Gallery;
using Pellory.Tools.Sounds;

var tools = new RootCommand("Pellory's tools for its developers.")
{
    DriveCommand.Create(),
    GalleryCommand.Create(),
    SoundsCommand.Create(),
    BenchCommand.Create(),
    ServeCommand.Create(dataFolder: _ => null, windowKeys: []),
};
return tools.Parse(args).Invoke();
