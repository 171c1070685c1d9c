namespace Perchoir.Service;

/// <summary>Ends a request with an error code, and undoes what it had changed. Its message never quotes the request.</summary>
internal sealed class Refusal(string code, string message, string? wait = null) : Exception(message)
{
    public Reply Reply => new(succes: false, Message, code, wait);

    /// <summary>What a check makes of a stored text, or null where it would refuse that text from a request.</summary>
    public static string? Passed(Func<string, string> check, string text)
    {
        try
        {
            return check(text);
        }
        catch (Refusal)
        {
            return null;
        }
    }

    public static Refusal UnknownReward() => new("codeinvalide", "No such reward code, or one already used.");

    public static Refusal OwnCode() => new("codeajoutnonvalide", "This friend code is the player's own.");

    public static Refusal UnknownPlayer() => new("amisnonvalide", "No player has this friend code.");

    public static Refusal Stranger() => new("amisnonvalide", "Gifts go to friends only.");

    public static Refusal AlreadyFriends() => new("dejaami", "These players are friends already.");

    // The game has no message of its own for the codes below.

    public static Refusal TooSoon(string wait) =>
        new("dontroptot", "The last gift to this friend is too recent.", wait);

    public static Refusal UnknownGift() => new("donnonvalide", "No such gift for this player.");

    public static Refusal ImpossibleGift(string why) => new("ressourcenonvalide", why);

    public static Refusal TooManyGifts() => new("donsplein", "The friend has too many gifts waiting.");

    public static Refusal TooManyFriends() => new("amisplein", "One of these players has too many friends.");

    public static Refusal TooManyRequests() => new("tropderequetes", "Too many requests from this address.");

    public static Refusal TooSlow() => new("troplent", "The request took too long.");

    public static Refusal UnknownCookie() => new("joueurnonvalide", "No player has this cookie.");

    public static Refusal BadRequest(string why) => new("requetenonvalide", why);

    public static Refusal Breakdown() => new("erreurinterne", "The service failed.");
}
