namespace Footlights.Foundation.AssetLoader.Sprites;

/// <summary>"Table/AtlasMap": which atlas holds which sprite.</summary>
public sealed class AtlasTable() : DictTableBase<string, AtlasTableItem>
{
    /// <summary>When the table was made.</summary>
    public string? TimeStamp;

    public AtlasTable(AtlasTableItem[] rows) : this()
    {
        Rows = rows;
        TimeStamp = Time.LocalNow.ToString("yyyy-M-d H:m:s:fff");
        OnAfterDeserialize();
    }

    public override string GetKey(AtlasTableItem value) => value.SpriteName;
}
