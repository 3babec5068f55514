using Microsoft.AspNetCore.Connections;

namespace Footlights.Server.Hosting;

/// <summary>
/// Holds at most a fixed number of connections open. Room is made before a connection is accepted, not after, so that
/// however fast a flood comes, and however late the connections' work runs, no more than that many are ever open: the
/// rest wait in the system's queue, where they cost the process no file. To make room, the connection that has been
/// idle longest is closed; one in the middle of a request never is, and while every one is, the next waits.
/// </summary>
/// <remarks>The server lives in the game's process: running out of files there ends the game too.</remarks>
internal sealed class ConnectionBudget(int most)
{
    // How often a connection waiting for room looks again for one that has since become idle.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(50);

    private readonly Lock _turn = new();
    private readonly SemaphoreSlim _room = new(most);
    private readonly Dictionary<string, Seat> _seats = [];
    private long _clock;

    /// <summary>The transport's listeners, each of which accepts a connection only once there is room for it.</summary>
    public IConnectionListenerFactory Gate(IConnectionListenerFactory transport) =>
        new GatedListenerFactory(transport, this);

    /// <summary>Seats each accepted connection, and gives back its room as it ends.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        lock (_turn)
        {
            _seats[connection.ConnectionId] = new Seat(connection) { LastActive = ++_clock };
        }

        try
        {
            await next(connection);
        }
        finally
        {
            lock (_turn)
            {
                _seats.Remove(connection.ConnectionId);
            }

            _room.Release();
        }
    };

    /// <summary>
    /// Marks a connection as busy with a request until the result is disposed, so that it is not closed.
    /// </summary>
    public IDisposable Serving(string connectionId)
    {
        lock (_turn)
        {
            if (_seats.TryGetValue(connectionId, out var seat))
            {
                seat.Requests++;
            }

            return new Release(this, connectionId);
        }
    }

    /// <summary>
    /// Takes room for one more connection, closing the idlest to make it; given back as that one ends. Gives up, with
    /// false, once the listener has stopped.
    /// </summary>
    public async Task<bool> MakeRoom(Func<bool> stopped, CancellationToken cancel)
    {
        while (!await _room.WaitAsync(TimeSpan.Zero, cancel).ConfigureAwait(false))
        {
            if (stopped())
            {
                return false;
            }

            CloseIdlest();
            if (await _room.WaitAsync(Patience, cancel).ConfigureAwait(false))
            {
                return true;
            }
        }

        return true;
    }

    /// <summary>Gives back room taken for a connection that was never accepted.</summary>
    public void GiveBack() => _room.Release();

    private void CloseIdlest()
    {
        Seat? idlest;
        lock (_turn)
        {
            idlest = _seats.Values.Where(seat => seat.Requests == 0).MinBy(seat => seat.LastActive);
            if (idlest is null)
            {
                return;
            }

            _seats.Remove(idlest.Connection.ConnectionId);
        }

        idlest.Connection.Abort(new ConnectionAbortedException("Too many connections: this one was idle longest."));
    }

    private void Leave(string connectionId)
    {
        lock (_turn)
        {
            if (_seats.TryGetValue(connectionId, out var seat))
            {
                seat.Requests--;
                seat.LastActive = ++_clock;
            }
        }
    }

    private sealed class Seat(ConnectionContext connection)
    {
        public ConnectionContext Connection => connection;

        public int Requests { get; set; }

        /// <summary>When the connection last finished a request, or opened, in the budget's own count.</summary>
        public long LastActive { get; set; }
    }

    private sealed class Release(ConnectionBudget budget, string connectionId) : IDisposable
    {
        public void Dispose() => budget.Leave(connectionId);
    }
}
