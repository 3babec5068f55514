/*
 * Runs the scratch card from dealing to clearing. Init creates the SmearTexture, which plugs its
 * handlers into BeginDragEvent and DragEvent; OnGameStart plays the opening, and DoStart sets up
 * the mask and the pointer triggers. From there each drag goes through Wipe to SmearTexture, which
 * counts the wiped pixels and calls GameComplete once the goal is passed; that lifts the mist and
 * tells the view.
 */
using Footlights.Game.Story.Staging;

namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>The card: a title and a caption fade in, and then a picture waits under a mist to be wiped clear.</summary>
public sealed class SmearWidget : Component, ISmearSurface
{
    private const string TAG = "SmearWidget";
    /// <summary>
    /// Share of the mask to wipe clear: for a 600 by 800 picture, more than 144,000 of 480,000
    /// pixels.
    /// </summary>
    private const float Goal = 0.3f;
    private const float WordsSeconds = 1.5f;
    private const float ClearingSeconds = 2;

    public ImageSetter Title = null!;
    public Text Text = null!;
    public ImageSetter Image = null!;

    /// <summary>The mist. It must be as large as the picture's sprite, with its pivot at its centre.</summary>
    public RawImage Mask = null!;

    /// <summary>
    /// Must be above zero when Init runs, as SmearTexture rejects anything less.
    /// </summary>
    public int Radius;
    public SmearGuide Guide = null!;

    /// <summary>Follows the finger.</summary>
    public SmearTrail Trail = null!;

    /// <summary>Plays as the mist lifts.</summary>
    public ParticleEmitter Celebration = null!;

    private SmearView View = null!;
    private SmearTexture SmearTexture = null!;
    private Texture MaskTexture = null!;

    public Action<Vector2> BeginDragEvent { get; set; } = null!;
    public Action<Vector2> DragEvent { get; set; } = null!;

    public void Init(SmearView view)
    {
        LogJar.Info(TAG, "Init");
        View = Guard.NotNull(view);
        View.GameStartEvent = OnGameStart;
        SmearTexture = new SmearTexture(this, Goal, Radius);
        SetActive(false);
    }

    public void OnGameStart(SmearTableItem? data)
    {
        LogJar.Info(TAG, "OnGameStart");
        SetActive(true);
        OpeningAnim(data).Forget();
    }

    public void GameComplete()
    {
        View.EnableClick = false;
        // Without this, a further drag would still find the count past the goal and complete the
        // card again.
        Mask.Object.ClearTrigger();
        Celebration.Play();
        GameFacade.Instance.PlayAudio("Sfx_Favour");
        Mask.FadeTo(0, ClearingSeconds).OnComplete(View.OnGameComplete);
    }

    private static async Task<Sprite?> Load(ImageSetter setter, string name, string what)
    {
        var result = await AssetLoaderAsync.LoadImage(setter, name);
        // Success is judged by the sprite on the setter; the result only supplies the error text.
        if (setter.Image.Sprite is null)
        {
            LogJar.Error(TAG, "OpeningAnim(), load {0} err:{1}", what, result.Error ?? name);
        }

        return setter.Image.Sprite;
    }

    private async Task OpeningAnim(SmearTableItem? data)
    {
        View.EnableClick = false;
        (Title.Image.Alpha, Text.Alpha) = (0, 0);
        Image.Show(false);
        Mask.SetActive(false);
        // The loads run in turn and stop at the first failure. The picture is kept, as both the
        // mist and the size of the mask come from it.
        if (data is null
            || await Load(Title, data.Title, "title") is null
            || await Load(Image, data.TextureName, "texture") is not { } picture)
        {
            // There is nothing to wipe, as when the card's row or picture is missing, but the story must go on.
            View.OnGameComplete();
            return;
        }

        Title.SetNativeSize();
        Text.Content = data.Text.Replace(@"\n", "\n");
        Mask.Texture = await Mist.Over(picture, this);
        await new Sequence(this)
            .Append(StoryAnimUtil.FadeIn(Title.Image, WordsSeconds))
            .Append(StoryAnimUtil.FadeIn(Text, WordsSeconds))
            .AppendCallback(() => DoStart(picture));
    }

    private void DoStart(Sprite picture)
    {
        Mask.Mask = MaskTexture = new Texture((int)picture.Size.X, (int)picture.Size.Y);
        Mask.Object.ObserveTrigger(pointer => Wipe(BeginDragEvent, pointer), PointerEvents.BeginDrag);
        Mask.Object.ObserveTrigger(pointer => Wipe(DragEvent, pointer), PointerEvents.Drag);
        // Must come before the mask is shown: until Init, SmearTexture has no texture to wipe.
        SmearTexture.Init(MaskTexture);
        Image.Show(true);
        Mask.SetActive(true);
        View.EnableClick = true;
        Guide.ShowIfDue();
    }

    private void Wipe(Action<Vector2> stroke, PointerEvent pointer)
    {
        // The local point counts from the mask's centre but the texture from its bottom left, so
        // half the size is added: on 600 by 800, (0, 0) becomes (300, 400).
        var point =
            Mask.Transform.ToLocal(pointer.Position) + new Vector2(MaskTexture.Width / 2, MaskTexture.Height / 2);
        Trail.Follow(pointer.Position);
        stroke.SafeNotify(point);
        LogJar.Debug(TAG, "{0}(), {1}", "OnDrag", point);
    }
}
