using System.Security.Cryptography;
using System.Text;

namespace Perchoir.Service;

/// <summary>Accounts. A player is known to others by a friend code, and proves who they are with a cookie.</summary>
internal sealed class Players(Database database)
{
    // Children copy codes by hand, so no two signs look alike; without vowels, a code spells no word.
    private const string CodeSigns = "BCDFGHJKMNPQRTVWX3479";
    private const int CodeLength = 6;
    private const int CookieLength = 64;

    public Reply Register(Form form)
    {
        var cookie = RandomNumberGenerator.GetHexString(CookieLength, lowercase: true);
        string code;
        do code = RandomNumberGenerator.GetString(CodeSigns, CodeLength);
        while (Exists(code));
        database.Execute(
            $"""
            INSERT INTO players (code, cookie_hash, name, avatar, portrait, summary)
            VALUES ({code}, {Hash(cookie)}, {RecordBounds.Name(form["pseudo"])}, {RecordBounds.Avatar(form["avatar"])},
                {RecordBounds.Portrait(form["image"])}, {RecordBounds.Summary(form["apercu"])})
            """
        );
        return new(joueur: PublicRecord(code) with { cookie = cookie });
    }

    public Reply Update(Form form)
    {
        var player = Sender(form);
        var (name, portrait) = (form.Optional("pseudo"), form.Optional("image"));
        database.Execute(
            $"""
            UPDATE players
            SET summary = {RecordBounds.Summary(form["apercu"])},
                name = coalesce({(name is null ? null : RecordBounds.Name(name))}, name),
                portrait = coalesce({(portrait is null ? null : RecordBounds.Portrait(portrait))}, portrait)
            WHERE code = {player}
            """
        );
        return new(joueur: PublicRecord(player));
    }

    public Reply Show(Form form) => new(joueur: PublicRecord(Named(form)));

    public void MoveIn(Neighbour neighbour) =>
        database.Execute(
            $"""
            INSERT INTO players (code, name, avatar, portrait, summary)
            VALUES ({neighbour.Code}, {neighbour.Name}, {Seed.Text(neighbour.Avatar)},
                {Convert.ToBase64String(Seed.File(neighbour.Portrait))}, {Seed.Text(neighbour.Summary)})
            ON CONFLICT (code) DO UPDATE
            SET name = excluded.name, avatar = excluded.avatar, portrait = excluded.portrait, summary = excluded.summary
            """
        );

    /// <summary>
    /// Records stored before they were bounded lose what a friend's game would pay too much for: a portrait, an avatar or
    /// a summary out of bounds is emptied, which the game shows as blank; a name loses its end.
    /// </summary>
    public void Trim()
    {
        // No text weighs more than six times its bytes, so the others need no closer look.
        var suspects = database.Rows(
            $"""
            SELECT code, avatar, summary FROM players
            WHERE length(CAST(avatar AS BLOB)) > {RecordBounds.HeaviestAvatar / 6}
                OR length(CAST(summary AS BLOB)) > {RecordBounds.HeaviestSummary / 6}
            """,
            row => (Code: row.GetString(0), Avatar: row.GetString(1), Summary: row.GetString(2))
        );
        foreach (var (code, avatar, summary) in suspects)
        {
            var (keptAvatar, keptSummary) = (
                Refusal.Passed(RecordBounds.Avatar, avatar) ?? "",
                Refusal.Passed(RecordBounds.Summary, summary) ?? ""
            );
            database.Execute($"UPDATE players SET avatar = {keptAvatar}, summary = {keptSummary} WHERE code = {code}");
        }
        database.Execute(
            $"""
            UPDATE players
            SET name = substr(name, 1, {RecordBounds.LongestName}),
                portrait = iif(
                    length(portrait) <= {RecordBounds.LongestPortraitText} AND substr(portrait, 1, 32) = {RecordBounds.PortraitStart},
                    portrait, '')
            WHERE length(name) > {RecordBounds.LongestName}
                OR (portrait != '' AND (length(portrait) > {RecordBounds.LongestPortraitText}
                    OR substr(portrait, 1, 32) != {RecordBounds.PortraitStart}))
            """
        );
    }

    /// <summary>The friend code of the player whose cookie came with the request.</summary>
    public string Sender(Form form) => Holder(form["cookie"]) ?? throw Refusal.UnknownCookie();

    /// <summary>The friend code of the player who holds this cookie; null when nobody does.</summary>
    public string? Holder(string cookie) =>
        database.Value<string>($"SELECT code FROM players WHERE cookie_hash = {Hash(cookie)}");

    /// <summary>The friend code that the request asks about.</summary>
    public string Named(Form form) =>
        form.Code("codeajout") is var code && Exists(code) ? code : throw Refusal.UnknownPlayer();

    public PlayerRecord PublicRecord(string code) =>
        database
            .Rows($"SELECT name, avatar, portrait, summary FROM players WHERE code = {code}", row => new PlayerRecord(
                cookie: null,
                row.GetString(0),
                row.GetString(1),
                code,
                row.GetString(2),
                row.GetString(3),
                tempsDons: null
            ))
            .Single();

    private bool Exists(string code) =>
        database.Value<string>($"SELECT code FROM players WHERE code = {code}") is not null;

    // A cookie is 256 random bits, so a salt or a slow hash would add nothing.
    private static byte[] Hash(string cookie) => SHA256.HashData(Encoding.UTF8.GetBytes(cookie));
}
