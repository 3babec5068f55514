using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Story.Dialogue;
using Footlights.Game.Story.Favour;

namespace Footlights.Game.Story.Staging;

/// <summary>What the story's rows show. A row's position is its object's centre, from the page's top left.</summary>
public static class StageTemplates
{
    private const float HeroineHeight = 2070;

    public static void Register()
    {
        Add(StoryImageNode.IMAGE_NODE_ASSET, Picture);
        Add(StoryDialogueNode.DIALOGUE_NODE_ASSET, DialogueTemplates.Bubble);
        Add(StoryDialogueNode.ASIDE_NODE_ASSET, DialogueTemplates.Narration);
        Add(StoryDialogueNode.SELECT_NODE_ASSET, DialogueTemplates.Choice);
        Add(StoryDialogueNode.COSTAR_NODE_ASSET, DialogueTemplates.Voice);
        Add(StoryDialogueNode.HEART_NODE_ASSET, DialogueTemplates.Thought);
        Add(StoryBustNode.HeroineAsset, Heroine);
        foreach (var sprite in Speaker.Cast.SelectMany(speaker => speaker.Busts))
        {
            Add($"ui_{sprite}", root => Bust(root).Picture(sprite));
        }

        foreach (var (index, lead) in Speaker.Leads.Index())
        {
            Add(FeelWidget.GetAssetName(index), root => FeelTemplate.Build(root, lead));
        }
    }

    private static void Add(string address, Action<SceneObject> build) =>
        App.Assets.Register(address, root => build(root.CenteredAt(0, 0)));

    private static void Picture(SceneObject root)
    {
        root.Add(new Image { Box = new Box(Color.Clear) });
        root.Add<ImageSetter>();
    }

    private static SceneObject Bust(SceneObject root) => root.Sized(640, 1040);

    // She is the dress-up figure at full length, and runs off the foot of the page.
    private static void Heroine(SceneObject root) => Bust(root).Heroine(HeroineHeight).At(Anchor.Top, y: 70);
}
