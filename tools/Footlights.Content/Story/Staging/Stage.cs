using Footlights.Content.Story.Rows;
using Footlights.Content.Story.Script;

namespace Footlights.Content.Story.Staging;

/// <summary>What is on the page at one point of one path, and the rows that change it.</summary>
public sealed class Stage(RowWriter writer)
{
    private StoryRow? _insert;
    private StoryRow? _text;

    public StoryRow? Background { get; private set; }

    public Blocking Busts { get; private init; } = new(writer);

    public bool IsBare => Busts.Count == 0 && _insert is null;

    /// <summary>A copy for a branch to change.</summary>
    public Stage Fork() =>
        new(writer) { Background = Background, Busts = Busts.Fork(), _insert = _insert, _text = _text };

    /// <summary>Carries on from branches that have each been cleared of all but their busts.</summary>
    public void Merge(IEnumerable<Stage> branches)
    {
        (_insert, _text) = (null, null);
        Busts.Merge([.. branches.Select(branch => branch.Busts)]);
    }

    public void Scene(string sprite)
    {
        Clear();
        var old = Background;
        var picture = Centred(RowKind.Image, sprite, Layout.ScreenY, RowAnim.FadeIn, Pace.Scene);
        Background = writer.Add(picture with { AssetArg1 = 1 });
        Hide(old, Pace.Cut);
    }

    public void Insert(string sprite)
    {
        Clear();
        _insert = writer.Add(Centred(RowKind.Image, sprite, Layout.InsertY, RowAnim.ScaleIn, Pace.Entrance));
    }

    public void Quake()
    {
        if (Background is not null)
        {
            writer.Add(Background.Then(RowAction.Anim, RowAnim.Shake, Pace.Scene));
        }
    }

    public void Enter(Actor actor, string expression, RowAnim anim)
    {
        ClearAllButBusts();
        Busts.Enter(actor, expression, anim);
    }

    public void Pair(Actor left, Actor right)
    {
        ClearAllButBusts();
        Busts.Pair(left, right);
    }

    /// <summary>Replaces the text on the page, and waits for a tap.</summary>
    public void Say(RowKind kind, string name, string words, bool shouted = false)
    {
        // A box that follows its like is cut to, so that only the words seem to change.
        var seconds = _text?.AssetType == kind ? Pace.Cut : Pace.Text;
        ClearText();

        // The words begin while their speaker is still arriving, so the reader never waits for an entrance.
        var box = Centred(kind, "", Layout.TextY, RowAnim.FadeIn, seconds);
        box = box with { JoinAnim = writer.EndsInEntrance ? 1 : 0 };
        _text = writer.Add(box with { NpcName = name, SpeakContent = words, WaitClick = shouted ? 0 : 1 });
        if (shouted)
        {
            writer.Add(_text.Then(RowAction.Anim, RowAnim.Shake, Pace.Shake) with { JoinAnim = 1, WaitClick = 1 });
        }
    }

    /// <summary>Offers a choice above the last line, or in its place when there is none.</summary>
    public StoryRow Offer(string id, params Option[] options)
    {
        var box = Centred(RowKind.Choice, "", _text is null ? Layout.TextY : Layout.ChoiceY, RowAnim.FadeIn, Pace.Exit);
        return writer.Add(box.Offering(options) with { ID = id, WaitClick = 1 });
    }

    /// <summary>The row that a choice jumps to. The game pays the favour of such a row without showing it.</summary>
    public void Answer(StoryRow choice, string id, Favour favour) =>
        writer.Add(favour.On(choice.Then(RowAction.Hide, RowAnim.FadeOut, Pace.Text)) with { ID = id });

    public void Award(Favour favour)
    {
        writer.Sounds.Enqueue("Sfx_Favour");
        var popUp = Centred(RowKind.Favour, "", Layout.FavourY, RowAnim.MoveIn, Pace.Entrance);
        writer.Add(favour.On(popUp) with { AnimArg1 = 1 });
    }

    /// <summary>Shows a prop, and waits for the player to come back from where it leads.</summary>
    public void HandOver(string template, int number)
    {
        // The last line stays up as the prop's cue, unless a leaving bust would be drawn across it.
        if (!IsBare)
        {
            Clear();
        }

        var prop = Centred(RowKind.Prop, template, Layout.InsertY, RowAnim.ScaleIn, Pace.Entrance);
        prop = writer.Add(prop with { AssetArg1 = number, WaitClick = 1 });
        writer.Add(new StoryRow { AssetType = RowKind.HandBack, WaitClick = 1 });
        Hide(prop, Pace.Text);
    }

    public void Play(string template)
    {
        Clear();
        var game = Centred(RowKind.MiniGame, template, Layout.ScreenY, RowAnim.FadeIn, Pace.Scene);
        Hide(writer.Add(game with { WaitClick = 1 }), Pace.Entrance);
    }

    public void End()
    {
        ClearText();
        writer.Add(new StoryRow { AssetType = RowKind.End, WaitClick = 1 });
    }

    /// <summary>Leaves only the background.</summary>
    public void Clear()
    {
        ClearAllButBusts();
        Busts.Clear();
    }

    public void ClearAllButBusts()
    {
        ClearText();
        Hide(_insert, Pace.Exit);
        _insert = null;
    }

    private static StoryRow Centred(RowKind kind, string asset, int y, RowAnim anim, float seconds) => new()
    {
        AssetType = kind,
        AssetName = asset,
        PosX = Layout.Centre,
        PosY = y,
        AnimType = anim,
        AnimTime = seconds,
    };

    // Always a cut: a bust comes to the front as soon as its batch is built, and would cover a fading box.
    private void ClearText()
    {
        Hide(_text, Pace.Cut);
        _text = null;
    }

    private void Hide(StoryRow? shown, float seconds)
    {
        if (shown is not null)
        {
            writer.Add(shown.Then(RowAction.Hide, RowAnim.FadeOut, seconds));
        }
    }
}
