using Footlights.Content.Pipeline;

namespace Footlights.Content.Chat;

/// <summary>Compiles the phone's chat scripts into the six chat tables.</summary>
public sealed class ChatStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        List<ChatScript> chats = [];
        foreach (var file in build.Files("chat", "*.txt"))
        {
            build.Attempt(() => chats.AddRange(ChatScript.Read(file)));
        }

        // Kinds share tables in pairs that overlap, so all but the ad chats have one set of ids.
        foreach (var namesakes in chats.GroupBy(chat => (chat.Id, IsAd: chat.Kind == ChatKind.Ad)))
        {
            var first = namesakes.First();
            build.Attempt(() => Add(build, first));

            var place = $"{Path.GetFileName(first.Heading.File)}({first.Heading.Number})";
            foreach (var heading in namesakes.Skip(1).Select(chat => chat.Heading))
            {
                build.Report(heading.File, heading.Number, $"the id {first.Id} is already used at {place}");
            }
        }

        AdChatRules.Check(build, chats);
    }

    private static void Add(ContentBuild build, ChatScript chat)
    {
        ChatListing.Add(build, chat);
        build.AddRows(ChatTables.LinesOf(chat.Kind), new ChatCompiler(chat).Compile());
    }
}
