using Microsoft.AspNetCore.StaticFiles;

namespace Pellory.Server;

/// <summary>What the service serves from files. Each is read when it is asked for, so an edit needs no restart.</summary>
internal static class SiteEndpoints
{
    public static void MapTo(WebApplication app, ServiceSettings settings)
    {
        app.MapGet(ServicePaths.Health, context => context.Response.WriteAsync("ok"));
        MapJson(ServicePaths.RemoteValues, "remote.json", whenMissing: "{}");
        MapJson(ServicePaths.News, "news.json", whenMissing: "[]");

        // The routes are the files that are there, so no path in a request ever reaches the file system.
        var types = new FileExtensionContentTypeProvider();
        foreach (var path in Directory.Exists(settings.WebFolder) ? Directory.GetFiles(settings.WebFolder) : [])
        {
            RequestDelegate serve = Results.File(path, types.TryGetContentType(path, out var type) ? type : null).ExecuteAsync;
            app.MapGet(Path.GetFileName(path), serve);
            if (Path.GetExtension(path) == ".html")
                app.MapGet(Path.GetFileNameWithoutExtension(path), serve);
        }

        // Sent as it lies on the disk, so that a file much larger than the apps take costs the service no more than a small one.
        void MapJson(string route, string file, string whenMissing) => app.MapGet(route, context =>
        {
            var path = settings.DataFolder is { } folder ? Path.GetFullPath(Path.Combine(folder, file)) : null;
            var answer = File.Exists(path) ? Results.File(path, "application/json") : Results.Text(whenMissing, "application/json");
            return answer.ExecuteAsync(context);
        });
    }
}
