namespace Footlights.Content.Story.Staging;

/// <summary>The centres of things, in design units from the top left. The templates are built to match.</summary>
public static class Layout
{
    public const int Left = 195;
    public const int Centre = 375;
    public const int Right = 555;

    public const int ScreenY = 667;
    public const int FavourY = 200;
    public const int InsertY = 600;
    public const int BustY = 814;
    public const int ChoiceY = 892;
    public const int TextY = 1192;

    /// <summary>Three lines of twenty, less what is lost by keeping punctuation off the start of a line.</summary>
    public const int LongestText = 54;

    public const int LongestOption = 18;
    public const int LongestName = 5;
}
