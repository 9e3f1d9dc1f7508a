using System.Text;
using System.Xml.Linq;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Grimvale.Server;

/// <summary>The server's whole HTTP side: the list that tells a game the current version and where the rooms are.</summary>
internal sealed class VersionList(Func<int> roomPort) : IHttpApplication<HttpContext>
{
    private const string Path = "/game/Qorva/Vantor3.2.txt";
    private const string Version = "3.52";

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public Task ProcessRequestAsync(HttpContext context)
    {
        if (!HttpMethods.IsGet(context.Request.Method) || context.Request.Path != Path)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        string reached = context.Connection.LocalIpAddress?.ToString() ?? "";
        string named = context.Request.Host.HasValue ? context.Request.Host.Host : reached;
        context.Response.ContentType = "text/plain";
        return context.Response.WriteAsync(Encode(named, reached));
    }

    private string Encode(string address, string reserveAddress)
    {
        var entry = new XElement(
            "ServerInfo",
            new XAttribute("Address", address),
            new XAttribute("ReserveIP", reserveAddress),
            new XAttribute("Port", roomPort()),
            new XAttribute("GroupIndexBegin", 0));

        // A build newer than the announced version looks among the test servers, so this one is listed there too.
        var list = new XElement(
            "VersionList",
            new XElement("AppVersion", new XAttribute("Value", Version)),
            new XElement("Server", entry),
            new XElement("TestServer", entry));
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(list.ToString()));
    }
}
