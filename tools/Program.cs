using System.CommandLine;
using Pellory.Tools.Gallery;

var tools = new RootCommand("Pellory's tools for its developers.")
{
    GalleryCommand.Create(),
};
return tools.Parse(args).Invoke();
