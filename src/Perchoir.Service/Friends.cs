using System.Globalization;
using System.Security.Cryptography;

namespace Perchoir.Service;

/// <summary>Friendships, which are mutual, and the gifts that pass along them.</summary>
internal sealed class Friends(Database database, Players players, Neighbour neighbour, TimeProvider time)
{
    private const long SecondsBetweenGifts = 24 * 60 * 60;

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public Reply List(Form form) =>
        new(
            amis: database.Rows(
                $"SELECT friend, next_gift_at FROM friends WHERE player = {players.Sender(form)} ORDER BY rowid",
                row => players.PublicRecord(row.GetString(0)) with { tempsDons = Text(row.GetInt64(1) - Now) }
            )
        );

    public Reply Add(Form form)
    {
        var (player, friend) = (players.Sender(form), players.Named(form));
        if (player == friend)
            throw Refusal.OwnCode();
        if (
            database.Execute(
                $"INSERT OR IGNORE INTO friends (player, friend) VALUES ({player}, {friend}), ({friend}, {player})"
            ) == 0
        )
            throw Refusal.AlreadyFriends();
        if (friend == neighbour.Code)
            Send(friend, player, Seed.Text(neighbour.Gift));
        return new();
    }

    public Reply Give(Form form)
    {
        var (player, friend, contents) = (players.Sender(form), players.Named(form), form["ressource"]);
        var allowedAt = database.Value<long?>(
            $"SELECT next_gift_at FROM friends WHERE player = {player} AND friend = {friend}"
        ) ?? throw Refusal.Stranger();
        if (allowedAt > Now)
            throw Refusal.TooSoon(Text(allowedAt - Now));
        Send(player, friend, contents);
        database.Execute(
            $"UPDATE friends SET next_gift_at = {Now + SecondsBetweenGifts} WHERE player = {player} AND friend = {friend}"
        );
        return new(tempsDons: Text(SecondsBetweenGifts));
    }

    public Reply WaitingGifts(Form form) =>
        new(
            dons: database.Rows(
                $"""
                SELECT id, contents, name, strftime('%Y-%m-%dT%H:%M:%SZ', sent_at, 'unixepoch')
                FROM gifts JOIN players ON code = giver
                WHERE receiver = {players.Sender(form)} AND NOT used
                ORDER BY gifts.rowid
                """,
                row => new GiftRecord(
                    row.GetInt32(0),
                    row.GetString(1),
                    row.GetString(2),
                    row.GetString(3),
                    estUtiliser: false
                )
            )
        );

    /// <summary>A used gift keeps its row, so that a notice sent twice succeeds twice.</summary>
    public Reply MarkUsed(Form form) =>
        int.TryParse(form["id_dons"], CultureInfo.InvariantCulture, out var id)
        && database.Execute($"UPDATE gifts SET used = 1 WHERE id = {id}") == 1
            ? new()
            : throw Refusal.UnknownGift();

    private void Send(string giver, string receiver, string contents)
    {
        // The id alone marks a gift used, so it is drawn at random. To the game, 0 is a parcel that is no gift.
        int id;
        do id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        while (database.Value<long?>($"SELECT id FROM gifts WHERE id = {id}") is not null);
        database.Execute(
            $"INSERT INTO gifts (id, giver, receiver, contents, sent_at) VALUES ({id}, {giver}, {receiver}, {contents}, {Now})"
        );
    }

    private static string Text(long secondsLeft) => Math.Max(secondsLeft, 0).ToString(CultureInfo.InvariantCulture);
}
