namespace Footlights.Content.Pipeline;

/// <summary>One stage of the build, which compiles or checks one kind of content.</summary>
public interface IContentStep
{
    void Run(ContentBuild build);
}
