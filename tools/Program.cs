using System.CommandLine;
using Pellory.Tools.Drive;
using Pellory.Tools.Gallery;

var tools = new RootCommand("Pellory's tools for its developers.")
{
    DriveCommand.Create(),
    GalleryCommand.Create(),
};
return tools.Parse(args).Invoke();
