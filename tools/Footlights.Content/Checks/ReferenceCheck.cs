/*
 * Runs a list of references over the built tables, so the steps that fill those tables must come
 * first. An entry pairs a column with a Target, a function that takes the build, the row and the
 * cell's text, and returns null if the thing named is there or a reason if it is not. Some targets
 * look in other tables, as ChatTargets does for chats. Such a target can also return null where it
 * cannot judge: PhotoChatOf does so for an id that ChatStep has marked as unbuilt.
 */
using Footlights.Content.Chat;
using Footlights.Content.Pipeline;
using Footlights.Content.Story.Checks;
using Footlights.Content.Story.Rows;
using static Footlights.Content.Checks.Targets;

namespace Footlights.Content.Checks;

/// <summary>Finds rows that name something which does not exist, and which the game would quietly do without.</summary>
public sealed class ReferenceCheck : IContentStep
{
    /// <summary>
    /// The skins of both Fashion and the clothing tables are looked up under this one name.
    /// </summary>
    private const string Heroine = "elvanne";

    /// <summary>
    /// Used by the entry for a chapter's ID, which asks for the drawing only when the row's Update
    /// is 1. The row 3_2 then needs section_3_2.
    /// </summary>
    private static readonly Target Playbill = Drawing("Chapters", "686x260");

    // A reference names a table, or a kind of them by their rows. An empty cell names nothing, and passes.
    private static readonly (string Tables, string Column, Target Target)[] References =
    [
        ("Camera", "LeadingMan1", ChatTargets.PhotoChatOf("LeadingMan1")),
        ("Camera", "LeadingMan2", ChatTargets.PhotoChatOf("LeadingMan2")),
        ("Camera", "LeadingMan3", ChatTargets.PhotoChatOf("LeadingMan3")),
        ("Camera", "LeadingMan4", ChatTargets.PhotoChatOf("LeadingMan4")),
        ("Camera", "Name1", StoryTargets.Picture),
        ("Camera", "Name2", StoryTargets.Picture),
        ("Camera", "Name3", StoryTargets.Picture),
        ("Chapter", "ID", (build, row, id) => row["Update"] == "1" ? Playbill(build, row, $"section_{id}") : null),
        ("Chapter", "LevelId", RowOf(StoryRow.Table)),
        ("Chapter", "Music", RowOf("Music")),
        ("Chapter", "SmearID", UnlessZero(RowOf("Smear"))),
        (ChatTables.Messages, "Level", RowOf("Chapter")),
        (ChatTables.Topics, "Level", RowOf("Chapter")),
        ("Comment", "CommentId", RowOf("Chapter")),
        ("Fashion", "Skin", SkinOf(Heroine)),
        ("Fashion", "Texture", DrawnLikeOthers("Texture", SpriteIn("Atlas"))),
        (ShopTables.Furniture, "IconSprite", DrawnLikeOthers("IconSprite", SpriteIn("IconAtlas"))),
        (ShopTables.Furniture, "Sprite", DrawnLikeOthers("Sprite", SpriteIn("Atlas"))),
        ("Level", "ID", RowOf("Chapter")),
        ("Level", "Reward", ListOf(RowOf("Reward"))),
        ("Music", "MusicName", Clip),
        (ShopTables.Clothing, "PreviewSprite", DrawnLikeOthers("PreviewSprite", SpriteIn("AtlasPreview"))),
        (ShopTables.Clothing, "Skin", SkinOf(Heroine)),
        ("Promotion", "Head", DrawnLikeOthers("Head", Sprite)),
        ("Promotion", "Jingle", RowOf("Music")),
        ("Promotion", "Place", DrawnLikeOthers("Place", Sprite)),
        ("Reward", "Texture", DrawnLikeOthers("Texture", SpriteOf("Atlas/Rewards"))),
        ("Smear", "TextureName", Drawing("Cards", "600x800")),
        ("Smear", "Title", Drawing("Cards", "520x120")),
        (StoryRow.Table, "AssetArg1", ChatTargets.PhoneChat),
        (StoryRow.Table, "AssetArg1", StoryTargets.PropNumber),
        (StoryRow.Table, "AssetName", StoryTargets.Picture),
        (StoryRow.Table, "SoundEffect", RowOf("Music")),
    ];

    public void Run(ContentBuild build)
    {
        // A column may have several entries, as AssetArg1 has, and they are tested independently,
        // so one cell can be reported more than once.
        foreach (var (tables, column, target) in References)
        {
            // A cell that fails Reads is passed by, so no target has to deal with a value that the
            // build does not count as readable.
            foreach (var row in build.RowsOf(tables).Where(row => row[column] != "" && build.Reads(row, column)))
            {
                if (target(build, row, row[column]) is { } reason)
                {
                    // The column's name is put in front because a target's reason does not carry
                    // it, as in "LeadingMan2: this lead has no 【照片】51".
                    build.Report(row.File, row.LineOf(column), $"{column}: {reason}");
                }
            }
        }
    }
}
