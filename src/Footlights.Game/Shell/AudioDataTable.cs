namespace Footlights.Game.Shell;

/// <summary>The music and the sound effects, by the keys that code and scripts use.</summary>
public sealed class AudioDataTable : DictTableBase<string, AudioDataItem>
{
    public override string GetKey(AudioDataItem value) => value.ID;
}
