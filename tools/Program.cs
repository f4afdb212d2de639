using System.CommandLine;
using Pellory.Server;
using Pellory.Tools.Drive;
using Pellory.Tools.Gallery;

var tools = new RootCommand("Pellory's tools for its developers.")
{
    DriveCommand.Create(),
    GalleryCommand.Create(),
    ServeCommand.Create(dataFolder: _ => null),
};
return tools.Parse(args).Invoke();
