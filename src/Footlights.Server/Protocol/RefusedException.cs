namespace Footlights.Server.Protocol;

/// <summary>Ends a request with a refusal, and rolls back the transaction that it leaves.</summary>
internal sealed class RefusedException(Refusal reason) : Exception(reason.ToString())
{
    public Refusal Reason => reason;
}
