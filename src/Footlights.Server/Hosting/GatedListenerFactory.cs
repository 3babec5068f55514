/*
 * Wraps the transport's listeners so that each accept first takes a place in the ConnectionBudget.
 * The place then belongs to the accepted connection, and ConnectionBudget.Admit releases it when
 * that connection ends. If the accept yields no connection, the place is given back here, so every
 * place taken is released once, by one side or the other.
 */
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Footlights.Server.Hosting;

/// <summary>The transport's listeners, made to wait for room in the budget before each accept.</summary>
internal sealed class GatedListenerFactory(IConnectionListenerFactory transport, ConnectionBudget budget)
    : IConnectionListenerFactory
{
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel = default) =>
        new GatedListener(await transport.BindAsync(endpoint, cancel).ConfigureAwait(false), budget);

    private sealed class GatedListener(IConnectionListener listener, ConnectionBudget budget) : IConnectionListener
    {
        // A wait for room must end with the listener, or the server's stop would wait for it.
        private volatile bool _unbound;

        public EndPoint EndPoint => listener.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
        {
            if (!await budget.MakeRoom(() => _unbound, cancel).ConfigureAwait(false))
            {
                // Null tells Kestrel that this listener is finished; no place was taken, so none
                // is returned.
                return null;
            }

            ConnectionContext? connection = null;
            try
            {
                connection = await listener.AcceptAsync(cancel).ConfigureAwait(false);
                return connection;
            }
            finally
            {
                // Still null after an exception or cancellation too, not only when the listener
                // itself returned null.
                if (connection is null)
                {
                    budget.GiveBack();
                }
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancel = default)
        {
            // Set before the inner unbind, so that an accept waiting in MakeRoom gives up at its
            // next look.
            _unbound = true;
            return listener.UnbindAsync(cancel);
        }

        public ValueTask DisposeAsync() => listener.DisposeAsync();
    }
}
