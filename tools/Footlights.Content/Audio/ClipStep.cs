using Footlights.Content.Pipeline;

namespace Footlights.Content.Audio;

/// <summary>Copies the audio clips.</summary>
public sealed class ClipStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var file in build.Files("audio/clips", "*.ogg"))
        {
            build.Clips.Add($"Audio/{Path.GetFileNameWithoutExtension(file)}");
            build.Output.Write($"Audio/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        }
    }
}
