namespace Perchoir.Service;

/// <summary>The service's addresses, named once for the answers and for the limits that some of them have.</summary>
internal static class Paths
{
    public const string Register = "/joueur/inscription";
    public const string Summary = "/joueur/apercu";
    public const string Player = "/joueur/etat";
    public const string RewardAcknowledged = "/recompense/envoyer";
    public const string RewardClaim = "/recompense/reclamer";
    public const string Reward = "/recompense/voir";
    public const string Friends = "/amis/liste";
    public const string AddFriend = "/amis/ajout";
    public const string Give = "/amis/don";
    public const string Gifts = "/amis/dons";
    public const string GiftUsed = "/amis/don-utilisation";
}
