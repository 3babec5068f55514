using System.Text;
using System.Text.RegularExpressions;
using Footlights.Foundation.Util.Json;
using Footlights.Game.Online;

namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>The lucky turntable. The server draws each prize, and the wheel is then turned to stop on it.</summary>
public sealed partial class WheelPage : IWebPage
{
    private WebView _host = null!;
    private WheelDocument _wheel = null!;
    private WheelView _view = null!;
    private string? _commonInfo;
    private WheelStanding? _standing;
    private bool _isBusy;

    /// <summary>A video was watched, and the server has yet to give its spin.</summary>
    private bool _isSpinOwed;

    private enum Step
    {
        Shown = 1,
        Spun = 2,
        AskedForVideo = 3,
        Won = 9,
    }

    public void Open(SceneObject root, string document, WebView host)
    {
        (_host, _wheel) = (host, WheelDocument.Parse(document));
        _view = WheelTemplate.Build(root, _wheel);
        _view.BtnSpin.Clicked += OnTap;
        _view.BtnHub.Clicked += OnTap;
        Post("show", ("title", _wheel.title));
    }

    public bool Evaluate(string script)
    {
        var call = ScriptCall().Match(script);
        switch (call.Groups["function"].Value)
        {
            case "getCommonInfo":
                _commonInfo = EscapedCharacter().Replace(call.Groups["argument"].Value, "$1");
                Report(Step.Shown);
                break;
            case "adPlayComplete":
                _isSpinOwed = true;
                break;
            default:
                return false;
        }

        Run(Refresh).Forget();
        return true;
    }

    private void OnTap()
    {
        if (_standing is not { spins: 0, videos: > 0 })
        {
            // With nothing left for today, a tap looks again: midnight may have passed.
            Run(_standing is { spins: > 0 } ? Spin : Refresh).Forget();
        }
        else if (!_isBusy)
        {
            Report(Step.AskedForVideo);
            Post("adShow", ("posid", "turntable"), ("placeid", "extra_spin"));
        }
    }

    /// <summary>Does one thing at a time, and then offers whatever the player can do next.</summary>
    private async Task Run(Func<Task> errand)
    {
        if (_isBusy || _commonInfo is null)
        {
            return;
        }

        _isBusy = true;
        _view.ShowBusy();
        await errand();
        _isBusy = false;
        _view.ShowOffer(_standing, OnlineSettings.Current.WebServer);
    }

    private async Task Refresh()
    {
        var answer = await Ask(_isSpinOwed ? _wheel.calls.video : _wheel.calls.state);
        if (_isSpinOwed && WheelStanding.RefusalOf(answer) == WheelStanding.NoVideoSpinLeft)
        {
            // Today's videos have earned all their spins, perhaps on another page: the standing says so from now on.
            _isSpinOwed = false;
            answer = await Ask(_wheel.calls.state);
        }

        _standing = WheelStanding.From(answer);
        if (_standing is not null)
        {
            _isSpinOwed = false;
            _view.DiamondBar.Diamond.Content = $"{_standing.diamonds}";
        }
    }

    private async Task Spin()
    {
        Report(Step.Spun);
        var answer = await Ask(_wheel.calls.spin);
        if (WheelStanding.RefusalOf(answer) == WheelStanding.NoSpinLeft)
        {
            // The spin was spent meanwhile, perhaps on another page: the standing says what is left, and the balance.
            await Refresh();
            return;
        }

        _standing = WheelStanding.From(answer);
        if (_standing is not { prize: { } sector })
        {
            return;
        }

        var prize = _wheel.prizes[sector];
        Report(Step.Won, JsonText.Write(new[] { prize }));
        _view.Hint.Content = "各部门注意——三、二、一……";
        _view.Foresee(prize);
        await _view.Rotor.SpinTo(sector);
        _view.Celebrate(prize, _standing.diamonds);
    }

    private async Task<HttpAnswer> Ask(string path)
    {
        var address = WebView.OriginOf(_host.Url) + path;
        var request = Http.Post(address, Encoding.UTF8.GetBytes(_commonInfo!), "application/json");
        return await request.WhileAlive(_view);
    }

    private void Report(Step step, string xy = "0")
    {
        var fields = new Dictionary<string, string> { ["op"] = $"{(int)step}", ["xy"] = xy, ["ab"] = "0" };
        Post("brevikReport2", ("tablename", "vantor_wheel_page"), ("action", JsonText.Write(fields)));
    }

    private void Post(string path, params (string, string)[] args) =>
        _host.Post(new WebMessage(path, args.ToDictionary()));

    [GeneratedRegex(@"^(?<function>\w+)\((?:'(?<argument>(?:[^'\\]|\\.)*)')?\);$")]
    private static partial Regex ScriptCall();

    [GeneratedRegex(@"\\(.)")]
    private static partial Regex EscapedCharacter();
}
