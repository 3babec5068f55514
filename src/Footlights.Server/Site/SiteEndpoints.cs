using Footlights.Server.Hosting;

namespace Footlights.Server.Site;

/// <summary>What anybody may read: the cloud configuration, the terms of use and the privacy policy.</summary>
internal static class SiteEndpoints
{
    /// <summary>Clients fetch the configuration again when this tag changes.</summary>
    private const string ConfigurationVersion = "1";

    public static void Map(Router router)
    {
        router.Get("/vantor/versions", _ => Reply.Ok(new { business_config = ConfigurationVersion }));
        router.Get("/api/GetCloudConfig", _ => Reply.Ok(new[]
        {
            new { section = "vantor_room_decoration", key_value = new { decoration_show = "1" } },
        }));
        router.Get("/policies/terms-cn", _ => Reply.Text(Resources.Read("terms.txt")));
        router.Get("/policies/*", Privacy);
    }

    // The game asks by a document id of 32 hexadecimal digits, and this server has only the one such document.
    private static Reply Privacy(Request request) =>
        Guid.TryParseExact(request.FileName, "N", out _) ? Reply.Text(Resources.Read("privacy.txt")) : Reply.NotFound;
}
