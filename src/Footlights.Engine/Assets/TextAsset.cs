using System.Text;

namespace Footlights.Engine.Assets;

/// <summary>A built JSON file, such as a table.</summary>
public sealed class TextAsset(byte[] bytes) : EngineObject
{
    public byte[] Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);
}
