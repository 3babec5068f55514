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
            // What a script's error hides may be any of the chats that the story and the photos name.
            var problems = build.Problems.Count;
            if (!build.Attempt(() => chats.AddRange(ChatScript.Read(file, error => Fail(build, error))))
                || build.Problems.Count > problems)
            {
                build.MarkUnbuilt(ChatTables.StoryChats, ContentBuild.AnyRow);
            }
        }

        // Kinds share tables in pairs that overlap, so all but the ad chats have one set of ids.
        foreach (var namesakes in chats.GroupBy(chat => (chat.Id, IsAd: chat.Kind == ChatKind.Ad)))
        {
            var first = namesakes.First();
            if (!build.Attempt(() => Add(build, first)))
            {
                build.MarkUnbuilt(ChatTables.StoryChats, $"{first.Id}");
            }

            var place = $"{Path.GetFileName(first.Heading.File)}({first.Heading.Number})";
            foreach (var heading in namesakes.Skip(1).Select(chat => chat.Heading))
            {
                build.Report(heading.File, heading.Number, $"the id {first.Id} is already used at {place}");
            }
        }

        AdChatRules.Check(build, chats);
    }

    private static void Fail(ContentBuild build, ContentException error) =>
        build.Report(error.Problem.File, error.Problem.Line, error.Problem.Reason);

    private static void Add(ContentBuild build, ChatScript chat)
    {
        if (LineNumbers.Faults(chat) is [var first, .. var more])
        {
            more.ForEach(error => Fail(build, error));
            throw first;
        }

        ChatListing.Add(build, chat);
        build.AddRows(ChatTables.LinesOf(chat.Kind), new ChatCompiler(chat).Compile());
    }
}
