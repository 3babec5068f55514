namespace Footlights.Server.Protocol;

/// <summary>Why a request changed nothing: the <c>ret</c> of its answer.</summary>
internal enum Refusal
{
    UnknownToken = 1001,
    UnknownProduct = 2001,
    NotEnoughDiamonds = 2002,
    NotEnoughItems = 2003,
    NoSpinLeft = 3001,
    NoVideoSpinLeft = 3002,
    AlreadyRegistered = 12005,

    /// <summary>Malformed, oversized, or wrongly signed or encrypted; a forger is not told which.</summary>
    BadRequest = 65532,
    ServiceError = 65535,
}
