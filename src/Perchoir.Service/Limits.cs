using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Perchoir.Service;

/// <summary>
/// How much one player, or one client address, may take of a service that several players share. The defaults are
/// for such a service; a game's own play stays far from them, and so does the game's built-in service.
/// </summary>
public sealed record ServiceLimits
{
    /// <summary>
    /// Friends of one player, each of whom weighs a portrait and a summary in the player's friends list: at the caps the
    /// list takes 4.8 MB, well under the 16 MB that the game reads.
    /// </summary>
    public int MostFriends { get; init; } = 20;

    /// <summary>Gifts waiting for one receiver: twenty friends' gifts of a few days.</summary>
    public int MostWaitingGifts { get; init; } = 50;

    /// <summary>A game registers once; a household or a classroom behind one address a few times.</summary>
    public Rate Registrations { get; init; } = new(10, TimeSpan.FromMinutes(6));

    /// <summary>
    /// Friend codes looked up, as a child types a friend's code or gives a friend a gift: all the friends allowed,
    /// each added and given to in one sitting, fit with room for mistyped codes; a sweep of codes goes no faster.
    /// </summary>
    public Rate CodeLookUps { get; init; } = new(50, TimeSpan.FromMinutes(1));

    /// <summary>Reward codes looked at or claimed.</summary>
    public Rate RewardClaims { get; init; } = new(20, TimeSpan.FromMinutes(3));

    /// <summary>
    /// Friends lists being answered at once, which bounds the service's memory; the others wait their turn. More than
    /// <see cref="AddressesOutlasted"/> addresses can hold, so that an honest player's list never waits on theirs.
    /// </summary>
    public int FriendListsAtOnce { get; init; } = 24;

    /// <summary>Of those, the most that one address may hold: a game opens one list at a time.</summary>
    public int FriendListsAtOnceByAddress { get; init; } = 1;

    /// <summary>
    /// Requests of one address being answered at once, each of which may be reading its body, and how many more wait
    /// their turn. A game sends a handful at once: its fetches, its summary, a notice and what its player asks for.
    /// </summary>
    public InFlight RequestsByAddress { get; init; } = new(8, 8);

    /// <summary>
    /// Requests being answered at once from all addresses, which with the body limits bounds the memory: more than
    /// <see cref="AddressesOutlasted"/> addresses can hold, so that an honest player finds room while they hold theirs.
    /// </summary>
    public InFlight Requests { get; init; } = new(256, 256);

    /// <summary>
    /// How long one request may take, from its headers to the last byte of its reply, however slowly its client sends
    /// or reads: the game waits 15 seconds for an answer, so past that the service would work for nobody.
    /// </summary>
    public TimeSpan RequestTime { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Connections that one address may hold open, asking or not: a game keeps a few, so a household has room to
    /// spare, while twenty addresses at the bound stay far from what the system lets the service open.
    /// </summary>
    public int ConnectionsByAddress { get; init; } = 64;

    /// <summary>How long a used gift is kept, so that its receiver's notice may come again.</summary>
    public TimeSpan UsedGiftsKept { get; init; } = TimeSpan.FromDays(7);

    /// <summary>
    /// How many addresses may each hold all that the limits let one address hold, slow uploads and slow readers
    /// included, while a player at another address is still answered at once.
    /// </summary>
    public const int AddressesOutlasted = 20;
}

/// <summary>So many requests at once, then one more each <paramref name="Refill"/>.</summary>
public sealed record Rate(int AtOnce, TimeSpan Refill);

/// <summary>So many requests answered at once, and so many more waiting for one of them to end.</summary>
public sealed record InFlight(int AtOnce, int Waiting);

/// <summary>The service's rate and concurrency limits, for ASP.NET Core's rate-limiting middleware.</summary>
internal static class Limiter
{
    private const int WaitingListsByAddress = 8;
    private const int WaitingLists = 64;

    public static PartitionedRateLimiter<HttpContext> For(ServiceLimits limits) =>
        PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<HttpContext, string>(context =>
                RateLimitPartition.GetConcurrencyLimiter(Address(context), _ => Concurrency(limits.RequestsByAddress))
            ),
            PartitionedRateLimiter.Create<HttpContext, string>(_ =>
                RateLimitPartition.GetConcurrencyLimiter("", _ => Concurrency(limits.Requests))
            ),
            ByAddress(limits),
            AllLists(limits)
        );

    private static ConcurrencyLimiterOptions Concurrency(InFlight limit) =>
        new() { PermitLimit = limit.AtOnce, QueueLimit = limit.Waiting };

    private static PartitionedRateLimiter<HttpContext> ByAddress(ServiceLimits limits) =>
        PartitionedRateLimiter.Create<HttpContext, (string, string)>(context =>
        {
            var path = context.Request.Path.Value ?? "";
            (string Kind, Rate Rate)? limit = path switch
            {
                Paths.Register => ("registrations", limits.Registrations),
                // A gift names a friend code too, so it counts among the look-ups.
                Paths.Player or Paths.AddFriend or Paths.Give => ("codes", limits.CodeLookUps),
                Paths.RewardClaim or Paths.Reward => ("rewards", limits.RewardClaims),
                _ => null,
            };
            var address = Address(context);
            if (limit is var (kind, rate))
                return RateLimitPartition.GetTokenBucketLimiter((kind, address), _ => new()
                    {
                        TokenLimit = rate.AtOnce,
                        TokensPerPeriod = 1,
                        ReplenishmentPeriod = rate.Refill,
                        QueueLimit = 0,
                    });
            if (path == Paths.Friends)
                return RateLimitPartition.GetConcurrencyLimiter((path, address), _ =>
                    new() { PermitLimit = limits.FriendListsAtOnceByAddress, QueueLimit = WaitingListsByAddress }
                );
            return RateLimitPartition.GetNoLimiter(("", ""));
        });

    private static PartitionedRateLimiter<HttpContext> AllLists(ServiceLimits limits) =>
        PartitionedRateLimiter.Create<HttpContext, string>(context =>
            context.Request.Path.Value == Paths.Friends
                ? RateLimitPartition.GetConcurrencyLimiter(Paths.Friends, _ =>
                    new() { PermitLimit = limits.FriendListsAtOnce, QueueLimit = WaitingLists }
                )
                : RateLimitPartition.GetNoLimiter("")
        );

    /// <summary>
    /// The client's address as the connection shows it: a proxy's own headers could be written by anyone. An IPv6
    /// client is given a whole /64, so it counts as one however many addresses it takes from it.
    /// </summary>
    public static string Address(HttpContext context) => Address(context.Connection.RemoteIpAddress);

    /// <inheritdoc cref="Address(HttpContext)"/>
    public static string Address(IPAddress? client)
    {
        var address = client ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
        {
            var bytes = address.GetAddressBytes();
            bytes.AsSpan(8).Clear();
            address = new IPAddress(bytes);
        }
        return address.ToString();
    }
}
