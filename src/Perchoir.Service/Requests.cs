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
    public static bool CarriesPortrait(string path) => path is "/joueur/inscription" or "/joueur/apercu";

    public Func<Form, Reply>? At(string path) =>
        path switch
        {
            "/joueur/inscription" => players.Register,
            "/joueur/apercu" => players.Update,
            "/joueur/etat" => players.Show,
            "/recompense/envoyer" => Rewards.Acknowledge,
            "/recompense/reclamer" => rewards.Redeem,
            "/recompense/voir" => rewards.Show,
            "/amis/liste" => friends.List,
            "/amis/ajout" => friends.Add,
            "/amis/don" => friends.Give,
            "/amis/dons" => friends.WaitingGifts,
            "/amis/don-utilisation" => friends.MarkUsed,
            _ => null,
        };
}
