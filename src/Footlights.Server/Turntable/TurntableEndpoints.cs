/*
 * Serves the description of the wheel's page and answers the posts the page makes. Each post finds
 * its account by the token in its JSON body, lets Spins change the stored counts where there is
 * something to change, then replies through Standing, so the page gets fresh counts from whichever
 * call it made.
 */
using Footlights.Server.Accounts;
using Footlights.Server.Hosting;
using Footlights.Server.Protocol;

namespace Footlights.Server.Turntable;

/// <summary>The turntable page's description, and the three calls that the page makes.</summary>
internal sealed class TurntableEndpoints(AccountStore accounts, Spins spins, int videoSpinsPerDay)
{
    private const string StatePath = "/h5/lottery/state";
    private const string SpinPath = "/h5/lottery/spin";
    private const string VideoPath = "/h5/lottery/video";

    public void Map(Router router)
    {
        router.Get("/h5/lotterydraw.html", _ => Describe());
        router.Post(StatePath, request => Standing(Player(request)));
        router.Post(SpinPath, request => Spin(Player(request)));
        router.Post(VideoPath, request => RewardVideo(Player(request)));
    }

    private Reply Describe() => Reply.Json(new
    {
        title = "幸运转盘",
        rules = new[]
        {
            "每天可以免费转一次", "看一段视频，可以再转一次", $"看视频再转，每天至多 {videoSpinsPerDay} 次", "每次必中，钻石立即到账",
        },
        prizes = Wheel.Prizes.Select(prize => new
        {
            id = prize.Id,
            name = prize.Name,
            icon = "diamond",
            diamonds = prize.Diamonds,
            percent = prize.Percent,
        }),
        calls = new { state = StatePath, spin = SpinPath, video = VideoPath },
    });

    private Account Player(Request request) => accounts.ByToken(Fields.FromJson(request.Body).Optional("token"));

    /// <summary>
    /// The argument is evaluated first, so the turn is spent and the prize credited before Standing
    /// reads the counts. The sector it passes on is an index into the prizes that Describe lists,
    /// in the same order.
    /// </summary>
    private Reply Spin(Account account) => Standing(account, spins.Spin(account));

    private Reply RewardVideo(Account account)
    {
        // Throws when videos can earn no more today, and then no standing is sent.
        spins.Earn(account);
        return Standing(account);
    }

    private Reply Standing(Account account, int? prize = null)
    {
        var (free, earned, videos, diamonds) = spins.Standing(account);
        // With 2 earned turns and the free one unspent, spins is 3.
        return Reply.Ok(new { free, spins = earned + (free ? 1 : 0), videos, diamonds, prize });
    }
}
