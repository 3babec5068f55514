namespace Footlights.Game.MiniGames.Photos;

/// <summary>A row of the camera table: one photo step. Read it through <see cref="CameraTableUtil"/>.</summary>
public sealed class CameraTableItem
{
    public int ID;

    /// <summary>A <see cref="CameraTypeDef"/>.</summary>
    public int CameraType;

    public string Title = "";

    // A group photo's three pictures, back to front; see CameraAsset.
    public int Type1;
    public string Name1 = "";
    public float Scale1;
    public int PosX1, PosY1, Arg1;

    public int Type2;
    public string Name2 = "";
    public float Scale2;
    public int PosX2, PosY2, Arg2;

    public int Type3;
    public string Name3 = "";
    public float Scale3;
    public int PosX3, PosY3, Arg3;

    // The chat that sharing a home photo with each lead opens; 0 locks him.
    public int LeadingMan1, LeadingMan2, LeadingMan3, LeadingMan4;
}
