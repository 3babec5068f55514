namespace Footlights.Content.Story.Staging;

/// <summary>How long things take, in seconds. A tap cannot hurry the page, so all of them are short.</summary>
public static class Pace
{
    public const float Cut = 0;
    public const float Text = 0.12f;
    public const float Exit = 0.18f;
    public const float Entrance = 0.25f;
    public const float Shake = 0.3f;
    public const float Scene = 0.4f;
}
