using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Vornak.Server.Protocol;

/// <summary>Serves the static-data files and the bundles from a folder, and nothing outside it.</summary>
sealed partial class FileShelf(string folder)
{
    public Task Serve(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        if (HttpMethods.IsGet(context.Request.Method) && ServedPath().IsMatch(path))
        {
            var file = new FileInfo(Path.Join(folder, path));
            if (file.Exists)
            {
                context.Response.ContentType = file.Extension == ".json" ? "application/json" : "application/octet-stream";
                context.Response.ContentLength = file.Length;
                return context.Response.SendFileAsync(file.FullName, context.RequestAborted);
            }
        }

        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    // Plain names only: no segment starts with a dot or holds a separator, a drive or an escape.
    [GeneratedRegex(@"\A/(staticData|verTest/Bundle)(/[A-Za-z0-9_][A-Za-z0-9_.-]{0,99}){1,6}\z")]
    private static partial Regex ServedPath();
}
