/*
 * Shows a home photo with a picker of leads and passes the chosen index to the page. Init wires
 * the buttons and must come before SetContent is of use; the picker then reports through OnSelect,
 * which sets SelectIndex, and the share button hands that index on.
 */
namespace Footlights.Game.MiniGames.Photos;

/// <summary>Shows the picture of the room, and asks which lead is to see it.</summary>
public sealed class HomePhotoResultWidget : Component
{
    private const string TAG = "HomePhotoResultWidget";
    private const int Nobody = -1;

    public Button ShareBtn = null!;
    public Transform Frame = null!;
    public RawImage Image = null!;
    public Text Title = null!;
    public CameraLeadingManSelect LeadingManSelect = null!;

    private Action<int> OnShareCallback = null!;
    private bool IsInit;

    private int SelectIndex
    {
        get;
        set
        {
            // The button follows the selection, so a share never goes out with Nobody as its
            // index.
            field = value;
            ShareBtn.Interactable = value != Nobody;
        }
    }

    public void Init(Action<int> onShareCallback)
    {
        OnShareCallback = Guard.NotNull(onShareCallback);
        if (!IsInit)
        {
            ShareBtn.Clicked += OnShareClick;
            LeadingManSelect.Init(OnSelect);
            IsInit = true;
        }

        SelectIndex = Nobody;
    }

    public void SetShow(bool isShow) => SetActive(isShow);

    public void SetContent(CameraTableItem cameraItem, Texture screenShot)
    {
        Title.Content = Guard.NotNull(cameraItem).Title;
        Image.Texture = Guard.NotNull(screenShot);
        // Width stays and height follows the photo: a 654 by 354 frame with a 1000 by 500 photo
        // gets a y scale of 327 / 354, about 0.92.
        Frame.Scale = GroupPhotoResultWidget.AdapterSizeToTexture(Frame, screenShot);
        LeadingManSelect.InitSelectState(cameraItem.LeadingManShowState());
    }

    private void OnSelect(int index) => SelectIndex =
        index is >= 0 and < CameraLeadingManSelect.COUNT ? index : throw new ArgumentOutOfRangeException(nameof(index));

    private void OnShareClick()
    {
        LogJar.Debug(TAG, "OnShareClick");
        OnShareCallback.SafeNotify(SelectIndex);
    }
}
