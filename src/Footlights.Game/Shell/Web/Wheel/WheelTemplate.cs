/*
 * Builds the wheel page's whole widget tree from a parsed WheelDocument and fills in the
 * references that WheelView and WheelRotor work with. Build lays out the page, Wheel assembles the
 * turning face inside its fixed rim, and PrizeCard and RulesCard add two panels that start hidden.
 * The order of the calls matters, since later widgets lie over earlier ones. After that the
 * template plays no part beyond the few click handlers that show and hide the panels; WheelPage
 * attaches the spin handlers itself.
 */
using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>A fairground wheel under a lit sign, with a card for the prize and another for the rules.</summary>
internal static class WheelTemplate
{
    private const int BulbCount = 16;
    private const float BulbOrbit = 296;
    private const float FaceSize = 536;

    /// <summary>
    /// One colour for each even sector, so there must be half as many as WheelDocument.Sectors.
    /// </summary>
    private static readonly Color[] WedgeColors =
        [Color.Hex(0xffde86), Color.Hex(0xfbc3cf), Color.Hex(0xd9cbf3), Color.Hex(0xfbc3cf)];

    private static readonly Box Peg =
        new(Palette.Candle, Boxes.Round) { Border = new Stroke(Color.Hex(0xa87a3c), 2.5f) };

    public static WheelView Build(SceneObject root, WheelDocument wheel)
    {
        var view = root.Add<WheelView>();
        root.Marquee(wheel.title);
        root.Picture("wheel_stand").At(Anchor.Top, y: 860);
        Wheel(view, root.Group("Wheel").CenteredAt(375, 630).Sized(660), wheel);
        root.Icon("cat_tici", 210).At(Anchor.TopRight, 14, 868);

        // This caption and the empty hint stand until the first ShowOffer, which comes once the
        // game has sent its common info and the standing has been asked for.
        view.BtnSpin = root.PrimaryButton(nameof(view.BtnSpin), "请稍候").At(Anchor.Bottom, y: 104).Sized(420, 96);
        view.Hint = root.Label("", TextStyles.Small.OverPicture(), Palette.Paper).At(Anchor.Bottom, y: 44);
        var btnRules = root.IconButton("BtnRules", "icon_info").At(Anchor.BottomRight, Metrics.Margin, 114);

        PrizeCard(view, wheel);
        // Added after the prize card so that it stays visible over the card's backdrop, where
        // Celebrate counts the balance up.
        view.DiamondBar = root.DiamondBar().At(Anchor.TopRight, Metrics.Margin, 44);
        var rules = RulesCard(root, wheel);
        btnRules.Clicked += () => rules.SetActive(true);
        return view;
    }

    /// <summary>
    /// Only what is parented to the face turns: wedges, spotlight and sectors. The rim, shading,
    /// bulbs, hub and pointer belong to the holder and stay still.
    /// </summary>
    private static void Wheel(WheelView view, SceneObject holder, WheelDocument wheel)
    {
        var rotor = view.Rotor = holder.Add<WheelRotor>();
        holder.Picture("wheel_rim");
        var face = holder.Group("Face").Sized(FaceSize);
        rotor.Face = face.Transform;
        Wedges(face);
        rotor.Spotlight = face.Picture("wheel_spotlight");
        // Stays invisible until SpinTo has turned it to the drawn sector and flashes it.
        rotor.Spotlight.Alpha = 0;
        foreach (var (index, prize) in wheel.prizes.Index())
        {
            // Negative is clockwise, so index 2 stands at -90, on the right. SpinTo relies on
            // this: turning the face by +90 brings that sector to the top.
            Sector(face, prize).Rotated(-index * WheelRotor.SectorDegrees);
        }

        holder.Picture("wheel_shading");
        rotor.Bulbs = [.. Enumerable.Range(0, BulbCount).Select(index =>
        {
            // The half step leaves the very top, where the pointer is, between two bulbs. Bulb 0
            // is at 11.25 degrees, about 58 to the right and 290 up; y grows downwards, hence the
            // minus on the cosine.
            var (sin, cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / BulbCount);
            return holder.Picture("wheel_bulb").At(Anchor.Center, BulbOrbit * sin, -BulbOrbit * cos);
        })];

        view.BtnHub = holder.Picture("wheel_hub").Named(nameof(view.BtnHub)).Tappable();
        view.BtnHub.Label("转", TextStyles.Display with { Tracking = 0 }, Color.White).Stretch(0, 0, 0, 6);
        rotor.Pointer = holder.Picture("wheel_pointer").At(Anchor.Top, y: 6).Transform;
        // Off centre, so that a flick swings the pointer instead of turning it about its middle.
        rotor.Pointer.Pivot = new Vector2(0.5f, 0.68f);
    }

    // Every other sector is coloured. Turning one picture of this size instead would take most of a frame.
    private static void Wedges(SceneObject face)
    {
        foreach (var (index, color) in WedgeColors.Index())
        {
            // Each wedge fills 45 degrees clockwise from its own start. Index 0 starts 22.5
            // degrees left of the top and so is centred on sector 0; index 1 starts at -67.5 and
            // is centred on sector 2.
            var wedge = face.Panel(new Box(color, Boxes.Round)).Stretch()
                .Rotated((0.5f - 2 * index) * WheelRotor.SectorDegrees);
            (wedge.FillMethod, wedge.FillAmount) = (FillMethod.Clockwise, 1f / WheelDocument.Sectors);
        }
    }

    /// <summary>A prize, with the spoke and the peg on its left, as it stands when it is at the top.</summary>
    private static SceneObject Sector(SceneObject face, WheelDocument.Prize prize)
    {
        var sector = face.Group(nameof(Sector));
        sector.Label($"{prize.diamonds}", TextStyles.Action with { Size = 46, Tracking = 0 })
            .At(Anchor.Center, y: -214).Sized(130, 70).OneLine();
        sector.Icon(WheelView.GemsFor(prize), 92).At(Anchor.Center, y: -142);

        // Half a sector anticlockwise is the left border. As each sector draws just that one,
        // every border gets a single spoke and peg, at the angles where WheelRotor.PegsPassed
        // changes.
        var edge = sector.Group("Edge").Rotated(WheelRotor.SectorDegrees / 2);
        // Half the face long and centred a quarter of the way up, so it runs from the middle of
        // the face to its edge.
        edge.Panel(new Box(Palette.Gold, Boxes.Round)).At(Anchor.Center, y: -FaceSize / 4).Sized(3, FaceSize / 2);
        edge.Panel(Peg).At(Anchor.Center, y: 14 - FaceSize / 2).Sized(16);
        return sector;
    }

    /// <summary>
    /// The title, name and gems are left blank here: Foresee fills them during the spin, and
    /// Celebrate then shows the panel.
    /// </summary>
    private static void PrizeCard(WheelView view, WheelDocument wheel)
    {
        var panel = view.PrizePanel = view.Group(nameof(view.PrizePanel)).Stretch().Hidden();

        // An empty stage, so that the wheel is not drawn again under each frame of the confetti.
        panel.Backdrop("wheel_backdrop");
        panel.Marquee(wheel.title);
        var card = panel.Dialog("", height: 660, width: 540);
        view.PrizeTitle = card.Caption();
        card.Picture("wheel_rays").At(Anchor.Top, y: 104);
        view.PrizeGems = card.Slot(nameof(view.PrizeGems)).CenteredAt(270, 274).Sized(240);
        view.PrizeName = card.Label("", TextStyles.Display, Palette.Berry).Band(Anchor.Top, 418, 76);
        // Hiding is enough, because the page has already set the spin button for the next turn by
        // the time the card can be taken.
        card.PrimaryButton("BtnTake", "收下").At(Anchor.Bottom, y: 52).Clicked += () => panel.SetActive(false);
        foreach (var side in (int[])[-1, 1])
        {
            // Rising at 900 against a gravity of 1000, a petal without scatter is back at its
            // starting height after 1.8 seconds, just as its lifetime ends.
            Confetti(panel, "fx_petal", side, speed: 900);
            Confetti(panel, "gem_diamond", side, speed: 700);
        }
    }

    /// <summary>A burst from one side of the screen, left (-1) or right (1), up and over the card.</summary>
    private static void Confetti(SceneObject panel, string sprite, int side, float speed) => panel
        .Group(nameof(Confetti))
        .Add(new ParticleEmitter
        {
            Sprite = Sprite.Named(sprite),
            Burst = 10,
            Lifetime = 1.8f,
            Size = (28, 52),
            Velocity = speed * new Vector2(-0.16f * side, 1),
            Scatter = 240,
            Gravity = new Vector2(0, -1000),
            Spin = 260,
        })
        .At(Anchor.Center, 340 * side).Sized(60, 120);

    private static SceneObject RulesCard(SceneObject root, WheelDocument wheel)
    {
        const float line = 50;
        var panel = root.Group("RulesPanel").Stretch().Hidden();
        // Each rule is given exactly one line, so a rule that wraps would outgrow its band. Four
        // rules put the odds at 370 and make the card 710 high.
        var oddsTop = 170 + wheel.rules.Count * line;
        var card = panel.Dialog("转盘规则", height: oddsTop + 340);
        card.Label(string.Join('\n', wheel.rules), TextStyles.Body with { Leading = line / TextStyles.Body.Size })
            .Band(Anchor.Top, 146, wheel.rules.Count * line, sides: 48);

        var odds = card.Panel(Boxes.Well).Band(Anchor.Top, oddsTop, 288, sides: 48);
        odds.Label("中奖概率", TextStyles.SmallStrong, Palette.Berry).Band(Anchor.Top, 18, 40);
        // Sorted by diamonds, so the index here is a place in the table and not a sector.
        foreach (var (index, prize) in wheel.prizes.OrderByDescending(prize => prize.diamonds).Index())
        {
            // Integer division picks the column and the remainder the row: index 5 lands at x 298,
            // y 118. Two columns of four hold the eight prizes that Parse insists on.
            var cell = odds.Group("Odds")
                .At(Anchor.TopLeft, 36 + index / 4 * 262, 68 + index % 4 * line).Sized(200, line);
            cell.Label(prize.name, TextStyles.Small).Aligned(Anchor.Left).Stretch();
            cell.Label($"{prize.percent}%", TextStyles.Small, Palette.Muted).Aligned(Anchor.Right).Stretch();
        }

        card.CloseButton().Clicked += () => panel.SetActive(false);
        return panel;
    }
}
