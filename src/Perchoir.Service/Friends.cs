using System.Globalization;
using System.Security.Cryptography;

namespace Perchoir.Service;

/// <summary>Friendships, which are mutual, and the gifts that pass along them.</summary>
internal sealed class Friends(
    Database database,
    Players players,
    Neighbour neighbour,
    TimeProvider time,
    ServiceLimits limits
)
{
    private const long SecondsBetweenGifts = 24 * 60 * 60;

    private static readonly TimeSpan BetweenSweeps = TimeSpan.FromHours(1);

    private long nextSweepAt;

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    // The caps hold for what is stored from now on; a database from before them may hold more, which waits its turn.
    public Reply List(Form form) =>
        new(
            amis: database.Rows(
                $"""
                SELECT friend, next_gift_at FROM friends WHERE player = {players.Sender(form)}
                ORDER BY rowid LIMIT {limits.MostFriends}
                """,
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
        // The neighbour is nobody's burden: he has no friends list to open.
        if (
            FriendsOf(player) > limits.MostFriends
            || (friend != neighbour.Code && FriendsOf(friend) > limits.MostFriends)
        )
            throw Refusal.TooManyFriends();
        if (friend == neighbour.Code)
            Send(friend, player, Seed.Text(neighbour.Gift));
        return new();
    }

    public Reply Give(Form form)
    {
        // A code that nobody has is refused as a stranger's is, so that a gift tells nothing of whose codes exist.
        var (player, friend, contents) = (players.Sender(form), form.Code("codeajout"), Gifts.Check(form["ressource"]));
        var allowedAt = database.Value<long?>(
            $"SELECT next_gift_at FROM friends WHERE player = {player} AND friend = {friend}"
        ) ?? throw Refusal.Stranger();
        if (allowedAt > Now)
            throw Refusal.TooSoon(Text(allowedAt - Now));
        // Nobody opens the neighbour's gifts: kept, they would fill his share for good and refuse every later giver.
        if (friend != neighbour.Code)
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
                ORDER BY gifts.rowid LIMIT {limits.MostWaitingGifts}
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

    /// <summary>
    /// Only the receiver uses a gift up. A used gift keeps its row for a while, so that a notice sent twice succeeds
    /// twice; <c>used</c> holds the instant of the first notice.
    /// </summary>
    public Reply MarkUsed(Form form)
    {
        var (number, cookie) = (form["id_dons"], form["cookie"]);
        if (
            !int.TryParse(number, CultureInfo.InvariantCulture, out var id)
            || players.Holder(cookie) is not { } receiver
            || database.Execute(
                $"UPDATE gifts SET used = iif(used = 0, {Math.Max(Now, 1)}, used) WHERE id = {id} AND receiver = {receiver}"
            ) == 0
        )
            throw Refusal.UnknownGift();
        SweepUsedGifts();
        return new();
    }

    /// <summary>
    /// Waiting gifts stored before they were checked are dropped when the check refuses them, and otherwise kept in the
    /// form in which the check lists them.
    /// </summary>
    public void TrimGifts()
    {
        // A gift's text is ASCII, so a text of more bytes than a gift may have characters is none; it is never read.
        database.Execute($"DELETE FROM gifts WHERE NOT used AND length(CAST(contents AS BLOB)) > {Gifts.LongestText}");
        var waiting = database.Rows($"SELECT id, contents FROM gifts WHERE NOT used", row =>
            (Id: row.GetInt32(0), Contents: row.GetString(1))
        );
        foreach (var (id, contents) in waiting)
            if (Refusal.Passed(Gifts.Check, contents) is not { } kept)
                database.Execute($"DELETE FROM gifts WHERE id = {id}");
            else if (kept != contents)
                database.Execute($"UPDATE gifts SET contents = {kept} WHERE id = {id}");
    }

    private int FriendsOf(string player) =>
        (int)database.Value<long>($"SELECT count(*) FROM friends WHERE player = {player}");

    private void SweepUsedGifts()
    {
        if (Now < nextSweepAt)
            return;
        nextSweepAt = Now + (long)BetweenSweeps.TotalSeconds;
        database.Execute(
            $"DELETE FROM gifts WHERE used != 0 AND used < {Now - (long)limits.UsedGiftsKept.TotalSeconds}"
        );
    }

    private void Send(string giver, string receiver, string contents)
    {
        if (
            database.Value<long>($"SELECT count(*) FROM gifts WHERE receiver = {receiver} AND NOT used")
            >= limits.MostWaitingGifts
        )
            throw Refusal.TooManyGifts();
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
