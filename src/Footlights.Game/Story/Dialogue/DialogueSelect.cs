using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Dialogue;

/// <summary>Up to three choices, which answer only once the box has appeared.</summary>
public sealed class DialogueSelect : DialogueBox
{
    public Button[] SelectBtn = [];
    public Text[] ContentText = [];

    /// <summary>Hears the index of the chosen button.</summary>
    public Action<int>? SelectEvent { get; set; }

    // Wired here and not for each row, since the instance is pooled and serves many.
    protected override void Wake()
    {
        foreach (var (index, button) in SelectBtn.Index())
        {
            button.Clicked += () => SelectEvent?.Invoke(index);
        }
    }

    protected override Tween SetContent(StoryTableItem item)
    {
        SetSelect(item.GetOptions());
        CanvasGroup.Interactable = false;
        return new Sequence(this).AppendCallback(() => CanvasGroup.Interactable = true);
    }

    private void SetSelect(List<string> select)
    {
        foreach (var (index, button) in SelectBtn.Index())
        {
            button.SetActive(index < select.Count);
            ContentText[index].Content = select.ElementAtOrDefault(index);
        }
    }
}
