/*
 * Turns one script line into calls on the Stage, which writes the rows. A line that opens with 【
 * is matched as a direction in Follow; anything else is parsed as a Speech and goes to Deliver,
 * which brings the speaker on before the words are shown. The Director keeps no state of its own:
 * what is on the page lives in the Stage, and waiting sounds in the writer.
 */
using Footlights.Content.Story.Rows;
using Footlights.Content.Story.Script;

namespace Footlights.Content.Story.Staging;

/// <summary>Stages one line of a screenplay: a direction in 【】, or something said.</summary>
public sealed class Director(Stage stage, RowWriter writer)
{
    /// <summary>
    /// SectionCompiler compares a line's whole text with this to learn that a path is over.
    /// </summary>
    public const string Ending = "【完】";

    public void Stage(ScriptLine line)
    {
        if (line.Text.StartsWith('【'))
        {
            Follow(line);
        }
        else
        {
            Deliver(Speech.Parse(line), line);
        }
    }

    private void Follow(ScriptLine line)
    {
        // The added space lets a name follow the bracket directly: 【登场】程砚 唐灿 gives three words,
        // the direction and two names.
        switch (line.Text.Replace("】", "】 ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["【场景】", var sprite]:
                stage.Scene(sprite);
                break;
            case ["【插图】", var sprite]:
                stage.Insert(sprite);
                break;
            case ["【声音】", var key]:
                // Adds no row. The sound waits for the next row that is written, whichever line
                // that comes from.
                writer.Sounds.Enqueue(key);
                break;
            case ["【震动】"]:
                stage.Quake();
                break;
            case ["【登场】", var name]:
                stage.Enter(Actor.Named(name, line), Actor.Calm, RowAnim.MoveIn);
                break;
            // The same name twice falls through to the error below; one actor cannot fill both
            // places.
            case ["【登场】", var left, var right] when left != right:
                stage.Pair(Actor.Named(left, line), Actor.Named(right, line));
                break;
            case ["【退场】"]:
                stage.Clear();
                break;
            case ["【好感】", var favour]:
                stage.Award(Favour.Parse(favour, line));
                break;
            case ["【道具】", .. var words]:
                var (template, number) = Props.Parse(words, line);
                stage.HandOver(template, number);
                break;
            case ["【游戏】", var name]:
                stage.Play(Props.Game(name, line));
                break;
            case [Ending]:
                stage.End();
                break;
            default:
                throw line.Error("this is no direction: docs/script.md lists them, with what follows each");
        }
    }

    private void Deliver(Speech speech, ScriptLine line)
    {
        // Say receives the shout only for lines with a bust, and a thought is no bubble, so 喊
        // would otherwise be lost or shake the wrong box.
        if (speech.IsShouted && (speech.IsNarration || speech.IsOffstage || speech.IsThought))
        {
            throw line.Error("only a speech bubble can shake: drop 喊, or put 【震动】 before the line");
        }

        // Narration and offstage voices are handled before Actor.Named, which throws for a name
        // outside the cast. 旁白 is not in it, and an offstage speaker need not be.
        if (speech.IsNarration)
        {
            stage.Say(RowKind.Aside, "", speech.Words);
        }
        else if (speech.IsOffstage)
        {
            stage.Say(RowKind.Costar, speech.Speaker, speech.Words);
        }
        else
        {
            var actor = Actor.Named(speech.Speaker, line);
            // Must come before BubbleOf, which picks the bubble from where the speaker stands now.
            BringOn(actor, speech);
            stage.Say(speech.IsThought ? RowKind.Heart : BubbleOf(actor), actor.Name, speech.Words, speech.IsShouted);
        }
    }

    private void BringOn(Actor actor, Speech speech)
    {
        // Checked first, so popping up clears the stage and enters anew even when the actor is
        // already there.
        if (speech.PopsUp)
        {
            stage.Enter(actor, speech.Expression, RowAnim.ScaleIn);
        }
        else if (stage.Busts.PlaceOf(actor) is not null)
        {
            // Keeps the actor's place and writes rows only if the template changes. The heroine's
            // is the same for all expressions, so for her nothing happens.
            stage.Busts.Express(actor, speech.Expression);
        }
        else if (actor != Actor.Heroine || stage.IsBare)
        {
            // We see through the heroine's eyes, so she never takes the stage from what she is looking at.
            stage.Enter(actor, speech.Expression, RowAnim.MoveIn);
        }
    }

    // The tail points up at the speaker's bust, or down at the player when the heroine speaks unseen.
    private RowKind BubbleOf(Actor actor) => stage.Busts.PlaceOf(actor) switch
    {
        null => stage.Busts.Count == 1 ? RowKind.BubbleRightBottom : RowKind.BubbleLeftBottom,
        Layout.Right => RowKind.BubbleRightTop,
        _ => RowKind.BubbleLeftTop,
    };
}
