namespace Footlights.Game.Online.Records;

/// <summary>Every lead's affection, as the server has it.</summary>
public sealed class HeartBeatListBean
{
    public int ret { get; set; }
    public string? mesg { get; set; }
    public List<HeartBeatBean?>? npcs { get; set; }
}
