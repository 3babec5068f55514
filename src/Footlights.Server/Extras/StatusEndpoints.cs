using Footlights.Server.Protocol;

namespace Footlights.Server.Extras;

/// <summary>Two checks with a standing answer: there are no upgrades, and videos have no cool-down.</summary>
internal static class StatusEndpoints
{
    public static void Map(EncryptedApi api, TimeProvider clock)
    {
        api.PostAnonymous("/2/api/upgrade/check", Key.User, () => new { is_upgrade = false, is_force = false });
        api.Post("/2/api/ad/status/check", Key.App, _ =>
        {
            var now = clock.GetUtcNow().ToUnixTimeSeconds();
            return new { status = 0, end_time = now, now };
        });
    }
}
