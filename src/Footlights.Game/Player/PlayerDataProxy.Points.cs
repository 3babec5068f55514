/*
 * Keeps two score tables in the player's record: the heroine's talents by key and the leads'
 * favour by name. The four talent properties add the selected outfit's value to the stored points
 * at each read, so changing the outfit changes them without touching the table. A new record gets
 * its tables from InitPoints, and a loaded one brings its own, so one of the two must come before
 * any read.
 */
using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Player;

// The leads' favour and the heroine's talents. Nothing here saves: callers do.
public sealed partial class PlayerDataProxy
{
    /// <summary>
    /// These strings are the keys inside the stored record, so changing one would cut existing
    /// records off from their points.
    /// </summary>
    public const string KEY_ADVANTAGE_APPEARANCE = "Appearance";
    public const string KEY_ADVANTAGE_ACTING = "Acting";
    public const string KEY_ADVANTAGE_DANCING = "Dancing";
    public const string KEY_ADVANTAGE_SINGING = "Singing";
    public const string KEY_ADVANTAGE_WEIGHT = "Weight";

    public const string KEY_MALEACTOR_FAVOR1 = "LeadingMan1";
    public const string KEY_MALEACTOR_FAVOR2 = "LeadingMan2";
    public const string KEY_MALEACTOR_FAVOR3 = "LeadingMan3";
    public const string KEY_MALEACTOR_FAVOR4 = "LeadingMan4";

    private const int StartingPoints = 10;

    /// <summary>
    /// A starting talent of 10 under an outfit worth 5 reads as 15.
    /// </summary>
    public int Appearance => AdvantagePoint(KEY_ADVANTAGE_APPEARANCE) + FashionValue;
    public int Acting => AdvantagePoint(KEY_ADVANTAGE_ACTING) + FashionValue;
    public int Singing => AdvantagePoint(KEY_ADVANTAGE_SINGING) + FashionValue;
    public int Dancing => AdvantagePoint(KEY_ADVANTAGE_DANCING) + FashionValue;

    /// <summary>What the selected stage outfit adds to each talent.</summary>
    public int FashionValue
    {
        get
        {
            if (GetClothingDataItem() is { } outfit)
            {
                return outfit.Value;
            }

            LogJar.Error(NAME, "selected fashion id :{0} GetClothingDataItem return null!", Data.SelectedFashionId);
            return 0;
        }
    }

    /// <summary>
    /// A known lead's points stop at zero: 10 with -15 added gives 0.
    /// </summary>
    public void AddMaleActorFavorPoint(string name, int value) => Data.MaleActorFavorPoints[name] =
        Data.MaleActorFavorPoints.TryGetValue(name, out var points) ? Math.Max(0, points + value) : value;

    /// <summary>A lead's favour, or -1 for an unknown lead.</summary>
    public int RetrieveMaleActorFavorPoint(string name)
    {
        if (Data.MaleActorFavorPoints.TryGetValue(name, out var points))
        {
            return points;
        }

        LogJar.Error(NAME, "RetrieveMaleActorFavorPoint() {0} is not exist!", name);
        return -1;
    }

    public bool KeyExists(string key)
    {
        var exists = Data.PlayerAdvantagePoints.ContainsKey(key);
        if (!exists)
        {
            LogJar.Debug(NAME, "{0} is not exist", key);
        }

        return exists;
    }

    public int AdvantagePoint(string key) => KeyExists(key) ? Data.PlayerAdvantagePoints[key] : 0;

    /// <summary>
    /// An unknown key is ignored, not added, so a talent that InitPoints leaves out cannot be
    /// earned here.
    /// </summary>
    public void AddAdvantagePoint(string key, int amount)
    {
        if (KeyExists(key))
        {
            Data.PlayerAdvantagePoints[key] += amount;
        }
    }

    public void SetFashionId(string id) => Data.SelectedFashionId = id;

    public ClothingDataItem? GetClothingDataItem() =>
        TableManager.GetTable<ClothingDataTable>()?.GetValue(Data.SelectedFashionId);

    /// <summary>
    /// The outfit counts once per talent: four talents of 10 and an outfit worth 5 give 60. Weight
    /// is left out.
    /// </summary>
    public int GetValueTotal() => Appearance + Acting + Singing + Dancing;

    /// <summary>
    /// Replaces both tables and whatever was earned in them, so it suits a new record only.
    /// </summary>
    private void InitPoints()
    {
        Data.PlayerAdvantagePoints = new()
        {
            [KEY_ADVANTAGE_APPEARANCE] = StartingPoints,
            [KEY_ADVANTAGE_ACTING] = StartingPoints,
            [KEY_ADVANTAGE_DANCING] = StartingPoints,
            [KEY_ADVANTAGE_SINGING] = StartingPoints,
            [KEY_ADVANTAGE_WEIGHT] = 0,
        };
        Data.MaleActorFavorPoints = new()
        {
            [KEY_MALEACTOR_FAVOR1] = StartingPoints,
            [KEY_MALEACTOR_FAVOR2] = StartingPoints,
            [KEY_MALEACTOR_FAVOR3] = StartingPoints,
            [KEY_MALEACTOR_FAVOR4] = StartingPoints,
        };
    }
}
