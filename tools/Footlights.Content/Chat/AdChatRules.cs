using Footlights.Content.Pipeline;
using Footlights.Content.Tables;

namespace Footlights.Content.Chat;

/// <summary>Holds the scripts to the three ad chats that the game offers, which no table lists.</summary>
public static class AdChatRules
{
    private static readonly (int Id, string Lead, string Section)[] Offers =
    [
        (1, "LeadingMan2", "2_2"),
        (2, "LeadingMan3", "3_2"),
        (3, "LeadingMan1", "3_1"),
    ];

    public static void Check(ContentBuild build, List<ChatScript> chats)
    {
        var ads = chats.FindAll(chat => chat.Kind == ChatKind.Ad);
        foreach (var ad in ads.Where(ad => !Offers.Any(offer => (offer.Id, offer.Lead) == (ad.Id, ad.LeadKey))))
        {
            build.Report(ad.Heading.File, ad.Heading.Number, "the ad chats are 1 唐灿, 2 闻叙 and 3 程砚");
        }

        foreach (var (id, lead, section) in Offers)
        {
            if (chats.Count > 0
                && !ads.Exists(ad => ad.Id == id)
                && Rows(build, "Chapter").Find(row => row["ID"] == section) is { } unlocking)
            {
                build.Report(unlocking.File, unlocking.Line, $"this unlocks the ad chat {id}, which no script has");
            }

            // The game opens a lead's topics in place of his ad chat, from the moment that he has any.
            var hisTopics = Rows(build, ChatTables.Topics).Where(row => row["MaleLead"] == lead);
            foreach (var topic in hisTopics.Where(row => Order(row["Level"]) <= Order(section)))
            {
                build.Report(topic.File, topic.Line, $"this would hide his ad chat: unlock it later than {section}");
            }
        }
    }

    private static List<Row> Rows(ContentBuild build, string table) => build.Tables.GetValueOrDefault(table, []);

    // "3_2" comes before "3_10", as version 3.2 does before 3.10.
    private static Version? Order(string section) =>
        Version.TryParse(section.Replace('_', '.'), out var order) ? order : null;
}
