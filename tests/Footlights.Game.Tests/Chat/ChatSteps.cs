using Footlights.Foundation.Util.Json;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Chat;

/// <summary>What a player does on the phone, and what it leaves in the save.</summary>
public static class ChatSteps
{
    public const string ChengYan = "LeadingMan1";
    public const string TangCan = "LeadingMan2";
    public const string WenXu = "LeadingMan3";
    public const string LiangDu = "LeadingMan4";

    private const double LongestMonologue = 40;

    /// <summary>Marks messages as played, so that the lead's topics or his ad chat are next.</summary>
    public static DrivenGame WithPlayed(this DrivenGame game, params int[] messages) => game.WithSaved(
        nameof(MaleLeadEvent),
        new EventDataSave { EventStateDict = messages.ToDictionary(id => id, _ => EventState.Played) });

    /// <summary>Sets a lead's favour in a game that has not run yet.</summary>
    public static DrivenGame WithFavour(this DrivenGame game, string lead, int favour) =>
        game.Start().Wait(1).Stop().EditSaved("PlayerData", record => record["MaleActorFavorPoints"]![lead] = favour);

    /// <summary>From the leads' page into whatever is due with a lead.</summary>
    public static DrivenGame OpenChat(this DrivenGame game, string lead) =>
        game.Tap($"Tab{lead[^1]}").Tap("ChatButton").WaitForPage(PageNames.Chat);

    /// <summary>Waits for her turn, and picks the option with those words.</summary>
    public static DrivenGame Reply(this DrivenGame game, string words) =>
        game.WaitFor(sight => Option(sight, words) is not null, words, LongestMonologue)
            .Tap(Option(game.Sight, words)!);

    /// <summary>Takes the first option at each turn, until the chat ends or offers the given words.</summary>
    public static DrivenGame ChatOn(this DrivenGame game, string? until = null)
    {
        while (true)
        {
            game.WaitFor(sight => IsOver(sight) || Option(sight) is not null, "her turn", LongestMonologue);
            if (IsOver(game.Sight) || (until is not null && Option(game.Sight, until) is not null))
            {
                return game;
            }

            game.Tap("SelectButton1");
        }
    }

    public static DrivenGame WatchToEnd(this DrivenGame game) => game.Wait(10).Tap("BtnCollect").Wait(0.5);

    public static int Favour(this DrivenGame game, string lead) =>
        (int)game.Saved("PlayerData")["MaleActorFavorPoints"]![lead]!;

    public static ChatHistory History(this DrivenGame game) =>
        JsonText.Read<ChatHistory>(game.Saved(ChatHistory.NAME).ToJsonString())!;

    /// <summary>The ids of the saved lines of a chat such as "2#81".</summary>
    public static string[] Lines(this DrivenGame game, string lead, string chat)
    {
        var chats = game.History().ChatHistoryRecord.GetValueOrDefault(lead, []);
        return [.. chats.GetValueOrDefault(chat, []).Select(line => line.ID)];
    }

    private static bool IsOver(Sight sight) => sight.Find("ChatHistory") is not null;

    private static Target? Option(Sight sight, string words = "") =>
        sight.Targets.FirstOrDefault(target => target.Name.StartsWith("SelectButton") && target.Text.Contains(words));
}
