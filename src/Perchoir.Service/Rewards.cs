namespace Perchoir.Service;

/// <summary>Reward codes. Their requests carry no cookie, so a code serves once for the whole service.</summary>
internal sealed class Rewards(Database database, Dictionary<string, Reward> rewards)
{
    /// <summary>Sending a reward names nobody to send it to: a well-formed request is accepted and changes nothing.</summary>
    public static Reply Acknowledge(Form form) =>
        int.TryParse(form["recompense"], out _) ? new() : throw Refusal.BadRequest("The reward is not a number.");

    public Reply Show(Form form)
    {
        var code = form.Code("code");
        if (
            !rewards.TryGetValue(code, out var reward)
            || database.Value<string>($"SELECT code FROM used_rewards WHERE code = {code}") is not null
        )
            throw Refusal.UnknownReward();
        return new(recompense: new(reward.Description, Seed.Text(reward.Contents)));
    }

    public Reply Redeem(Form form)
    {
        var reply = Show(form);
        database.Execute($"INSERT INTO used_rewards (code) VALUES ({form.Code("code")})");
        return reply;
    }
}
