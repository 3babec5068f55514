/*
 * Checks how a tree of badges counts its unseen leaves and finds a leaf by name. Groups nest, and
 * both the count and the search go down into them in the order the children were added.
 */
using Footlights.Foundation.UI.Badges;

namespace Footlights.Foundation.Tests.UI;

public class BadgeTests
{
    [Fact]
    public void A_group_counts_unseen_leaves_at_any_depth_and_finds_them_depth_first()
    {
        var (root, inner) = (new GroupMessageBadge("root"), new GroupMessageBadge("inner"));
        var (deep, shallow) = (new NewMessageBadge("lamp", false), new NewMessageBadge("lamp", false));
        inner.Add(deep);
        root.Add(inner);
        root.Add(shallow);
        root.Add(new NewMessageBadge("bed", true));
        root.Add(new NewMessageBadge("bed", false));

        // The count is deep plus shallow. The second "bed" is unseen too but adds nothing, because
        // root already holds a badge of that name; "lamp" may repeat because the two sit in
        // different groups.
        Assert.Equal(2, root.GetNumbers());
        Assert.Same(deep, root.Child("lamp"));
        Assert.False(root.Exist("Lamp"));

        deep.Checked = true;
        Assert.Equal(1, root.GetNumbers());

        // A newcomer goes last, also when a removal has left a gap before it.
        root.Remove(inner);
        root.Add(inner);
        Assert.Same(shallow, root.Child("lamp"));
    }
}
