namespace Perchoir.Service;

/// <summary>What each path answers.</summary>
internal sealed class Requests
{
    private readonly Players players;
    private readonly Friends friends;
    private readonly Rewards rewards;

    public Requests(Database database, Seed seed, TimeProvider time)
    {
        players = new Players(database);
        friends = new Friends(database, players, seed.Neighbour, time);
        rewards = new Rewards(database, seed.Rewards);
        players.MoveIn(seed.Neighbour);
    }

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
