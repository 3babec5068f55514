/*
 * Walks a screenplay depth by depth. Block stages plain lines through a Director and hands a run
 * of options to Choice, which calls Block again for each branch on its own fork of the stage. Both
 * return whether a path goes on, which decides if more lines may follow. All branches share one
 * writer, and its Line must be set before rows are added, because the finished rows are sorted by
 * it. Rejoin relies on this to add rows to branches that were staged earlier.
 */
using Footlights.Content.Pipeline;
using Footlights.Content.Story.Rows;
using Footlights.Content.Story.Script;
using Footlights.Content.Story.Staging;

namespace Footlights.Content.Story;

/// <summary>Turns a screenplay into rows, laying its branches out in a table that can only jump at a choice.</summary>
public sealed class SectionCompiler(ContentBuild build, string file)
{
    private const int MostOptions = 3;

    private readonly RowWriter _writer = new(Path.GetFileNameWithoutExtension(file));

    public IEnumerable<StoryRow> Compile()
    {
        Block(ScriptLine.Read(file), new Stage(_writer));
        return _writer.Rows;
    }

    /// <summary>Stages lines of one depth, and tells whether the story goes on after them.</summary>
    private bool Block(List<ScriptLine> lines, Stage stage)
    {
        var goesOn = true;
        for (var index = 0; index < lines.Count;)
        {
            var line = lines[index];
            _writer.Line = line.Number;
            if (!goesOn)
            {
                throw line.Error($"no path comes here: remove the line, or the {Director.Ending} before it");
            }

            if (line.IsRejoin)
            {
                throw line.Error("a line with > can only be the last of an option's branch: move it there");
            }

            if (line.IsOption)
            {
                // Options side by side form one choice; a plain line between them would start a
                // second.
                List<ScriptLine> options = [.. lines.Skip(index).TakeWhile(next => next.IsOption)];
                goesOn = Choice(options, stage);
                index += options.Count;
            }
            else
            {
                build.Attempt(() => new Director(stage, _writer).Stage(line));
                goesOn = line.Text != Director.Ending;
                index++;
            }
        }

        // A queued sound goes to the next row added, so one left over here would play in a sister
        // branch or after the choice.
        return _writer.Sounds.TryPeek(out var sound)
            ? throw lines[^1].Error($"{sound} has nothing to start with: put a line after it")
            : goesOn;
    }

    private bool Choice(List<ScriptLine> options, Stage stage)
    {
        if (options.Count > MostOptions)
        {
            throw options[MostOptions].Error($"a choice has at most {MostOptions} options: nest a second choice");
        }

        // Taken before the buttons' ids: the writer's first id is the section's own, and if the
        // script opens with a choice, the box must get it, not a row that a button jumps to.
        var boxId = _writer.NewId();
        Option[] buttons = [.. options.Select(option => new Option(Favour.OfOption(option).Label, _writer.NewId()))];
        var box = stage.Offer(boxId, buttons);

        List<(ScriptLine Line, Stage Stage)> rejoining = [];
        foreach (var (option, button) in options.Zip(buttons))
        {
            var branch = stage.Fork();
            _writer.Line = option.Number;
            branch.Answer(box, button.NextId, Favour.OfOption(option).Favour);

            // The way back is cut off before Block runs, since Block refuses a line with >. Its
            // own row is written later, in Rejoin.
            var wayBack = option.Branch is [.., { IsRejoin: true } last] ? last : null;
            var goesOn = Block(wayBack is null ? option.Branch : option.Branch[..^1], branch);
            if (wayBack is not null)
            {
                rejoining.Add(goesOn ? (wayBack, branch) : throw wayBack.Error("the branch is over: remove this"));
            }
            else if (goesOn)
            {
                throw option.Error($"the branch runs into the next: end it with \"> 按钮文字\" or {Director.Ending}");
            }
        }

        if (rejoining.Count > 0)
        {
            Rejoin(rejoining, stage, after: LastLineOf(options[^1]));
        }

        // False when all branches have ended, so that Block refuses a line after the choice.
        return rejoining.Count > 0;
    }

    // The shared rows must hide what the branches leave on the page, and can name each thing by only one id.
    // So every branch shows its last busts and its one-option choice under the same ids as its sisters.
    private void Rejoin(List<(ScriptLine Line, Stage Stage)> branches, Stage stage, int after)
    {
        // With one bust in one branch and two in another, the shared rows could not hide both
        // alike, so all are cleared.
        var bustsStay = branches.DistinctBy(branch => branch.Stage.Busts.Count).Count() == 1;
        // Two ids suffice, as a stage holds at most two busts; with fewer, the spare ids go
        // unused.
        string[] bustIds = [_writer.NewId(), _writer.NewId()];
        var (boxId, nextId) = (_writer.NewId(), _writer.NewId());

        List<StoryRow> boxes = [];
        foreach (var (line, branch) in branches)
        {
            // Rows compare by value, id included, so setting the same scene again inside a branch
            // is refused too.
            if (branch.Background != stage.Background)
            {
                throw line.Error("branches must meet in the scene where they parted: move the 【场景】 after them");
            }

            // These rows are added after all the branches, but sort to the end of their own.
            _writer.Line = line.Number;
            branch.ClearAllButBusts();
            if (!bustsStay)
            {
                branch.Busts.Clear();
            }

            branch.Busts.Rename(bustIds);
            boxes.Add(branch.Offer(boxId, new Option(line.Label, nextId)));
        }

        // Puts the shared row behind the last branch and ahead of the line that follows the
        // choice.
        _writer.Line = after;
        stage.Merge(branches.Select(branch => branch.Stage));
        // The first box can stand for all, because they share an id and the hiding row targets
        // that id.
        stage.Answer(boxes[0], nextId, Favour.None);
    }

    private static int LastLineOf(ScriptLine line) => line.Branch is [.., var last] ? LastLineOf(last) : line.Number;
}
