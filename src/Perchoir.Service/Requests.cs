namespace Perchoir.Service;

/// <summary>What each path answers.</summary>
internal sealed class Requests
{
    private readonly Players players;
    private readonly Friends friends;
    private readonly Rewards rewards;

    public Requests(Database database, Seed seed, TimeProvider time, ServiceLimits limits)
    {
        // The neighbour's gift passes the check that every other gift passes, or the service does not start.
        Gifts.Check(Seed.Text(seed.Neighbour.Gift));
        players = new Players(database);
        friends = new Friends(database, players, seed.Neighbour, time, limits);
        rewards = new Rewards(database, seed.Rewards);
        players.MoveIn(seed.Neighbour);
        players.Trim();
        friends.TrimGifts();
    }

    /// <summary>Whether the path's form may carry a portrait and a summary, which make a long body.</summary>
    public static bool CarriesPortrait(string path) => path is Paths.Register or Paths.Summary;

    public Func<Form, Reply>? At(string path) =>
        path switch
        {
            Paths.Register => players.Register,
            Paths.Summary => players.Update,
            Paths.Player => players.Show,
            Paths.RewardAcknowledged => Rewards.Acknowledge,
            Paths.RewardClaim => rewards.Redeem,
            Paths.Reward => rewards.Show,
            Paths.Friends => friends.List,
            Paths.AddFriend => friends.Add,
            Paths.Give => friends.Give,
            Paths.Gifts => friends.WaitingGifts,
            Paths.GiftUsed => friends.MarkUsed,
            _ => null,
        };
}
