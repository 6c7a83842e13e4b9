/*
 * Maps the server's addresses onto the web application, once, before it starts listening. Commands
 * go to the pipeline, while the file store and the geo lookup are answered here directly. The
 * paths come from settings and are joined without adding a separator.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.LocalServer.Settings;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Hosting;

/// <summary>The three kinds of address: commands under the entry point, the file store (the bundle and the save copies) and the geo lookup.</summary>
internal static class ServerEndpoints
{
    public static void Map(IEndpointRouteBuilder routes, ServerSettings settings, GameDataBundle bundle, RequestPipeline pipeline)
    {
        // The catch-all takes the rest of the path, slashes included, so a post to ".php/User/x"
        // hands on "User/x"; with nothing after the slash it is null and becomes "".
        routes.MapPost("/" + settings.EntryPoint + ".php/{**command}", (HttpContext http, string? command) => pipeline.HandleAsync(http, command ?? ""));

        // Matches a single path segment, so the deeper save addresses do not land here; a name
        // other than the loaded bundle's gets 404.
        routes.MapGet("/" + settings.FileStorePath + "{name}", (string name) =>
            name == bundle.Name
                ? Results.Text(bundle.Text, "application/json; charset=utf-8")
                : Results.NotFound());

        var saves = routes.ServiceProvider.GetRequiredService<SaveFileStore>();
        routes.MapGet(
            "/" + settings.FileStorePath + settings.EntryPoint + "/user_data/{first}/{second}/{third}/{fourth}/{idUser}/{dataName}",
            (string first, string second, string third, string fourth, string idUser, string dataName) =>
                saves.Find(first, second, third, fourth, idUser, dataName) is { } body
                    ? Results.Text(body, "text/plain; charset=utf-8")
                    : Results.NotFound());

        // Serialized once at start, so each lookup returns the same text.
        var geo = new JObject
        {
            ["geoplugin_status"] = "200",
            ["geoplugin_countryCode"] = settings.Geo.CountryCode,
            ["geoplugin_countryName"] = settings.Geo.CountryName,
            ["geoplugin_continentCode"] = settings.Geo.ContinentCode,
        }.ToString(Formatting.None);
        routes.MapGet("/" + settings.GeoPath + "json.gp", () => Results.Text(geo, "application/json; charset=utf-8"));
    }
}
