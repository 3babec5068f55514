using Microsoft.AspNetCore.Connections;

namespace Footlights.Server.Hosting;

/// <summary>
/// Holds at most a fixed number of connections open. When a new one finds them all taken, the one that has been idle
/// longest is closed to make room, so a flood of idle connections can neither exhaust the process's files nor shut out
/// the game's own requests. Only when every connection is in the middle of a request is the new one refused.
/// </summary>
/// <remarks>The server lives in the game's process: running out of files there ends the game too.</remarks>
internal sealed class ConnectionBudget(int most)
{
    private readonly Lock _turn = new();
    private readonly Dictionary<string, Seat> _seats = [];
    private long _clock;

    /// <summary>The connection middleware that admits each new connection, or refuses it.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        if (!TryTake(connection))
        {
            return;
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
        }
    };

    /// <summary>Marks a connection as busy with a request until the result is disposed, so that it is not closed.</summary>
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

    private bool TryTake(ConnectionContext connection)
    {
        Seat? idlest = null;
        lock (_turn)
        {
            if (_seats.Count >= most)
            {
                idlest = _seats.Values.Where(seat => seat.Requests == 0).MinBy(seat => seat.LastActive);
                if (idlest is null)
                {
                    return false;
                }

                _seats.Remove(idlest.Connection.ConnectionId);
            }

            _seats[connection.ConnectionId] = new Seat(connection) { LastActive = ++_clock };
        }

        idlest?.Connection.Abort(new ConnectionAbortedException("Too many connections: this one was idle longest."));
        return true;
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
