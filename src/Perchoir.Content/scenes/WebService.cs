using Perchoir.gameplay;

namespace Perchoir.Content;

/// <summary>Where the scenes find the web service.</summary>
public static class WebService
{
    // The built-in service has no port until it starts: the host's handler fills it in.
    private const string BuiltInAddress = "http://127.0.0.1:0";

    public static ConnexionServeur NewClient() =>
        new()
        {
            urlServeur = Stage.Current.Host.ServiceUrl ?? BuiltInAddress,
            urlJoueurInscription = "/joueur/inscription",
            urlJoueurApercu = "/joueur/apercu",
            urlJoueurEtat = "/joueur/etat",
            urlRecompenseEnvoyer = "/recompense/envoyer",
            urlRecompenseReclamer = "/recompense/reclamer",
            urlRecompenseVoir = "/recompense/voir",
            urlAmisListe = "/amis/liste",
            urlAmisAjout = "/amis/ajout",
            urlAmiDon = "/amis/don",
            urlAmiRecevoirListeDon = "/amis/dons",
            urlAmiDonUtilisation = "/amis/don-utilisation",
        };
}
