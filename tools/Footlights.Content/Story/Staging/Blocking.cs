using Footlights.Content.Story.Rows;
using Footlights.Content.Story.Script;

namespace Footlights.Content.Story.Staging;

/// <summary>Who stands where: one bust in the centre, or two facing each other.</summary>
public sealed class Blocking(RowWriter writer)
{
    // Left to right. Where branches have met, a name or a template on which they differed is empty.
    private List<StoryRow> _busts = [];

    public int Count => _busts.Count;

    public Blocking Fork() => new(writer) { _busts = [.. _busts] };

    public int? PlaceOf(Actor actor) => Find(actor)?.PosX;

    /// <summary>Changes the face of someone on stage, by cutting from one bust to another.</summary>
    public void Express(Actor actor, string expression)
    {
        if (Find(actor) is { } bust && bust.AssetName != actor.Bust(expression))
        {
            Replace(bust, bust with { ID = "", AssetName = actor.Bust(expression) });
        }
    }

    /// <summary>Gives the stage to one actor.</summary>
    public void Enter(Actor actor, string expression, RowAnim anim)
    {
        Clear();
        _busts.Add(writer.Add(Entrance(actor, expression, Layout.Centre) with { AnimType = anim }));
    }

    /// <summary>Gives the stage to two. One who is already there steps aside.</summary>
    public void Pair(Actor left, Actor right)
    {
        Dismiss(bust => bust.NpcName != left.Name && bust.NpcName != right.Name);
        _busts = [Place(left, Layout.Left, join: 0), Place(right, Layout.Right, join: 1)];
    }

    public void Clear() => Dismiss(_ => true);

    /// <summary>Shows the same busts again under the ids by which the rows after a choice will know them.</summary>
    public void Rename(IEnumerable<string> ids)
    {
        foreach (var (bust, id) in _busts.Zip(ids).ToList())
        {
            Replace(bust, bust with { ID = id });
        }
    }

    /// <summary>Takes over from branches renamed alike, knowing only what holds in all of them.</summary>
    public void Merge(IReadOnlyList<Blocking> branches)
    {
        string Agreed(int place, Func<StoryRow, string> column) =>
            branches.Select(branch => column(branch._busts[place])).Distinct().ToList() is [var value] ? value : "";

        _busts =
        [
            .. branches[0]._busts.Select((bust, place) => bust with
            {
                NpcName = Agreed(place, row => row.NpcName),
                AssetName = Agreed(place, row => row.AssetName),
            }),
        ];
    }

    private static StoryRow Entrance(Actor actor, string expression, int x) => new()
    {
        AssetType = RowKind.Bust,
        AssetName = actor.Bust(expression),
        NpcName = actor.Name,
        PosX = x,
        PosY = Layout.BustY,

        // One of a pair who would look away from the other is mirrored.
        AssetArg1 = x == (actor.LooksRight ? Layout.Right : Layout.Left) ? 1 : 0,
        AnimType = RowAnim.MoveIn,
        AnimTime = Pace.Entrance,
        AnimArg1 = x == Layout.Left || (x == Layout.Centre && actor == Actor.Heroine) ? 0 : 1,
    };

    private StoryRow? Find(Actor actor) => _busts.Find(bust => bust.NpcName == actor.Name);

    private StoryRow Place(Actor actor, int x, int join)
    {
        var entrance = Entrance(actor, Actor.Calm, x);
        if (Find(actor) is not { } bust)
        {
            return writer.Add(entrance with { JoinAnim = join });
        }

        var moved = entrance with { ID = bust.ID, AssetName = bust.AssetName };
        writer.Add(moved.Then(RowAction.Anim, RowAnim.MoveTo, Pace.Entrance) with { JoinAnim = join });
        return moved;
    }

    private void Replace(StoryRow old, StoryRow bust)
    {
        var cut = bust with { AnimType = RowAnim.MoveIn, AnimTime = Pace.Cut, JoinAnim = 0 };
        _busts[_busts.IndexOf(old)] = writer.Add(cut);
        writer.Add(old.Then(RowAction.Hide, RowAnim.MoveOut, Pace.Cut));
    }

    private void Dismiss(Predicate<StoryRow> leaves)
    {
        foreach (var (index, bust) in _busts.FindAll(leaves).Index())
        {
            var exit = bust.Then(RowAction.Hide, RowAnim.MoveOut, Pace.Exit);
            writer.Add(exit with { AnimArg1 = bust.PosX == Layout.Right ? 1 : 0, JoinAnim = index == 0 ? 0 : 1 });
        }

        _busts.RemoveAll(leaves);
    }
}
