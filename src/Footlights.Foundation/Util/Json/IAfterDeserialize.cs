namespace Footlights.Foundation.Util.Json;

/// <summary>A record that has work to do once <see cref="RecordReader"/> has filled it.</summary>
public interface IAfterDeserialize
{
    void OnAfterDeserialize();
}
