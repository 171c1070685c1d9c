using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Perchoir.Service;

/// <summary>
/// Counts the open connections of each client address and closes at once one past the bound. Kestrel bounds only the
/// connections of all addresses together, which one address could fill; unbounded, a few addresses could take every
/// file that the system lets the service open, and the service would fail for all.
/// </summary>
internal sealed class Connections(int mostByAddress)
{
    private readonly Dictionary<string, int> open = [];
    private readonly Lock turn = new();

    public ConnectionDelegate Bound(ConnectionDelegate next) =>
        async connection =>
        {
            var address = Limiter.Address((connection.RemoteEndPoint as IPEndPoint)?.Address);
            if (!Opened(address))
            {
                connection.Abort(new ConnectionAbortedException("Too many connections from this address."));
                return;
            }
            try
            {
                await next(connection);
            }
            finally
            {
                Closed(address);
            }
        };

    private bool Opened(string address)
    {
        lock (turn)
        {
            var count = open.GetValueOrDefault(address);
            if (count >= mostByAddress)
                return false;
            open[address] = count + 1;
            return true;
        }
    }

    private void Closed(string address)
    {
        lock (turn)
            if (--open[address] == 0)
                open.Remove(address);
    }
}
