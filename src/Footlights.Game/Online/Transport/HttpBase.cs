using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Transport;

/// <summary>What every response record has.</summary>
public abstract class HttpBase
{
    /// <summary>The HTTP status, or 500 when no readable answer came; never taken from the body.</summary>
    [JsonIgnore]
    public int code { get; set; }

    public ResultEnum result => code == NetworkImp.SUCCESS_CODE ? ResultEnum.SUCCESS : ResultEnum.FAIL;
}
