using System.Text.RegularExpressions;

namespace Perchoir.gameplay;

/// <summary>
/// The client of the web service. Each request is a routine that shows its own error popup, unless asked to keep quiet,
/// and, since several may be in flight, hands its own reply (null when none came) to the caller's <see cref="Suite"/>.
/// </summary>
public sealed partial class ConnexionServeur : Component
{
    private const int PortraitSize = 250;

    // A quarter over the side of the game's own portraits, for one drawn a little larger or with a border. A picture at
    // the bound takes 400 KiB once decoded, a full list 40 MiB, where the largest that the engine reads takes 256 MiB.
    private const int LargestPortraitSide = 320;

    // The rows of a longer list would not fit a player's patience, and each row holds a decoded portrait.
    private const int MostFriends = 100;

    // The game's own names have 14 letters at most, and a row shows about that many at full size; a page of text
    // as a name takes seconds to lay out.
    private const int LongestName = 20;

    public string urlServeur = "";
    public string urlJoueurInscription = "";
    public string urlJoueurApercu = "";
    public string urlJoueurEtat = "";
    public string urlRecompenseEnvoyer = "";
    public string urlRecompenseReclamer = "";
    public string urlRecompenseVoir = "";
    public string urlAmisListe = "";
    public string urlAmisAjout = "";
    public string urlAmiDon = "";
    public string urlAmiRecevoirListeDon = "";
    public string urlAmiDonUtilisation = "";

    public delegate void Suite(Reponce? reponce);

    public Joueur? JoueurCharger { get; private set; }

    public Recompense[] RecompencesRecu { get; private set; } = [];

    /// <summary>The reply of whichever request ended last.</summary>
    public Reponce? Reponce { get; private set; }

    public Joueur[] ListeAmi { get; set; } = [];

    public ListeDons[] ListeDonsJoueur { get; set; } = [];

    public Dictionary<int, List<ItemQuantite>> MapDons { get; set; } = [];

    private Texture? blankPortrait;

    public PopupManager PopupManager
    {
        get => field ?? GameManager.Instance.popupManager;
        set;
    }

    public static string obtenirMessageErreur(string? codeErreur) =>
        codeErreur switch
        {
            CodeErreur.CodeInvalide or CodeErreur.CodeAmiInvalide => CleeTraduction.messageErreurCodeInvalide,
            CodeErreur.PasConnexion => CleeTraduction.messageErreurInternet,
            CodeErreur.amiNonValide => CleeTraduction.messageErreurAmiNonValide,
            CodeErreur.dejaAmi => CleeTraduction.messageErreurDejaAmi,
            _ => CleeTraduction.messageErreurServeur,
        };

    public IEnumerator<Wait> joueurInscription(
        string pseudo,
        string avatar,
        Sprite? image,
        Apercu apercu,
        Suite? suite = null
    ) =>
        requete(
            urlJoueurInscription,
            [("pseudo", pseudo), ("avatar", avatar), ("image", Encode(image)), ("apercu", RecordJson.Write(apercu))],
            KeepPlayer + suite
        );

    public IEnumerator<Wait> updateJoueur(
        string cookie,
        string apercu,
        string? pseudo,
        Sprite? image,
        Suite? suite = null,
        bool signaler = true
    )
    {
        List<(string, string)> fields = [("cookie", cookie), ("apercu", apercu)];
        if (!string.IsNullOrEmpty(pseudo))
            fields.Add(("pseudo", pseudo));
        if (image is not null)
            fields.Add(("image", Encode(image)));
        return requete(urlJoueurApercu, fields, KeepPlayer + suite, signaler);
    }

    public IEnumerator<Wait> joueurEtat(string codeajout) =>
        requete(urlJoueurEtat, [("codeajout", codeajout)], KeepPlayer);

    public IEnumerator<Wait> amiAjout(string cookie, string codeajout, Suite? suite = null) =>
        requete(urlAmisAjout, [("cookie", cookie), ("codeajout", codeajout)], suite);

    public IEnumerator<Wait> amiListe(string cookie, Suite? suite = null)
    {
        ListeAmi = [];
        yield return Wait.For(requete(urlAmisListe, [("cookie", cookie)], KeepFriends + suite));
    }

    public IEnumerator<Wait> amiDon(string codeAjout, string jsonListeItem, string idJoueurActuel, Suite? suite = null)
    {
        return requete(
            urlAmiDon,
            [("cookie", idJoueurActuel), ("codeajout", codeAjout), ("ressource", jsonListeItem)],
            KeepWait + suite
        );

        void KeepWait(Reponce? reponce)
        {
            foreach (var ami in ListeAmi.Where(ami => ami.codeajout == codeAjout))
                ami.tempsDons = reponce?.tempsDons ?? ami.tempsDons;
        }
    }

    /// <summary>The cookie goes too, so that the service lets only the gift's receiver use it up.</summary>
    public IEnumerator<Wait> amiUtilisationDon(string cookie, int idDons, Suite? suite = null, bool signaler = true)
    {
        Log.Info("amiUtilisationDon");
        yield return Wait.For(
            requete(urlAmiDonUtilisation, [("cookie", cookie), ("id_dons", NumberText.Of(idDons))], suite, signaler)
        );
    }

    public IEnumerator<Wait> recevoirDon(string cookie, Suite? suite = null, bool signaler = true)
    {
        MapDons = [];
        yield return Wait.For(requete(urlAmiRecevoirListeDon, [("cookie", cookie)], KeepGifts + suite, signaler));
    }

    public IEnumerator<Wait> recompenceReclamer(string code, Suite? suite = null)
    {
        RecompencesRecu = [];
        yield return Wait.For(requete(urlRecompenseReclamer, [("code", code)], KeepRewards + suite));
    }

    public IEnumerator<Wait> recompenseVoir(string code)
    {
        RecompencesRecu = [];
        Suite log = reponce => Log.Info(reponce?.recompense?.recompense ?? "");
        yield return Wait.For(requete(urlRecompenseVoir, [("code", code)], log + KeepRewards));
    }

    public IEnumerator<Wait> recompenceEnvoyer() => requete(urlRecompenseEnvoyer, [("recompense", "109")], null);

    /// <param name="signaler">False for a request made in the background that has already told of its failure.</param>
    private IEnumerator<Wait> requete(string path, List<(string, string)> fields, Suite? suite, bool signaler = true)
    {
        Reponce = null;
        var exchange = Http.Post(urlServeur + path, fields);
        yield return Wait.For(exchange);

        var reponce = Read(exchange, signaler);
        if (reponce is not null)
            yield return Wait.Frame;
        Reponce = reponce;
        suite?.Invoke(reponce);
    }

    private Reponce? Read(HttpExchange exchange, bool signaler)
    {
        // A reply that did come is kept, should the network have dropped since: it may hold a cookie or a reward.
        if (!exchange.Succeeded && !Http.IsNetworkReachable)
        {
            ShowError(CodeErreur.PasConnexion, signaler);
            return null;
        }
        if (!exchange.Succeeded || !RecordJson.TryRead<Reponce>(exchange.Text, out var reponce))
        {
            ShowError(CodeErreur.messageErreurServeur, signaler);
            Log.Info(NumberText.Of(exchange.Status));
            Log.Info(Mask(exchange.Failure ?? exchange.Text));
            return null;
        }

        Log.Info(Mask(exchange.Text));
        if (!reponce.succes)
        {
            Log.Error(
                Mask(
                    $"erreur:{{ {reponce.erreur} }} message:{{ {reponce.message} }}stack:{{ {reponce.stack} }}dump:{{{exchange.Text}}}"
                )
            );
            ShowError(reponce.erreur, signaler);
        }
        return reponce;
    }

    private void ShowError(string? code, bool signaler)
    {
        if (signaler)
            PopupManager.afficherPopupContrainte(PopupContrainte.RaisonMessage, obtenirMessageErreur(code));
    }

    private void KeepPlayer(Reponce? reponce) => JoueurCharger = reponce?.joueur ?? JoueurCharger;

    private void KeepGifts(Reponce? reponce)
    {
        if (reponce?.dons is { } dons)
            ListeDonsJoueur = [.. WithoutNulls(dons, nameof(Reponce.dons))];
        foreach (var don in ListeDonsJoueur)
            don.donneur_joueur = Shortened(don.donneur_joueur);
        if (reponce?.dons is not null)
            reponce.dons = ListeDonsJoueur;
    }

    private void KeepRewards(Reponce? reponce) =>
        RecompencesRecu = RecordJson.TryRead<ListeRecompenses>(reponce?.recompense?.recompense, out var liste)
            ? liste.recompense
            : [];

    private void KeepFriends(Reponce? reponce)
    {
        Reponce = reponce ?? new Reponce { erreur = "erreur.connexion" };
        ListeAmi = [.. WithoutNulls(reponce?.amis ?? [], nameof(Reponce.amis)).Take(MostFriends)];
        if (reponce?.amis is not null)
            reponce.amis = ListeAmi;
        foreach (var ami in ListeAmi.Where(ami => ami.codeajout is not null))
        {
            ami.pseudo = Shortened(ami.pseudo);
            ami.texture = Decode(ami.image) ?? (blankPortrait ??= Texture.Paint(PortraitSize, PortraitSize, _ => { }));
            // Decoded, the text is of no more use, and it may be most of the reply.
            ami.image = null;
            Log.Info(ami.tempsDons ?? "");
        }
    }

    /// <summary>A null entry holds nothing to show or to use up. Said once a reply, however many it holds.</summary>
    private static IEnumerable<T> WithoutNulls<T>(T?[] entries, string liste)
        where T : class
    {
        if (entries.Count(entry => entry is null) is > 0 and var nulls)
            Log.Warning($"Entrées nulles ignorées dans « {liste} » : {nulls}");
        return entries.OfType<T>();
    }

    private static string? Shortened(string? nom) =>
        nom is not { Length: > LongestName } ? nom
        : char.IsHighSurrogate(nom[LongestName - 1]) ? nom[..(LongestName - 1)]
        : nom[..LongestName];

    private static string Encode(Sprite? image) =>
        image is null ? "" : Convert.ToBase64String(image.Rasterize().ToPng());

    /// <summary>Null for what is not a PNG, and for a PNG that says it is larger than a portrait needs to be.</summary>
    private static Texture? Decode(string? base64)
    {
        var png = new byte[base64?.Length ?? 0];
        if (!Convert.TryFromBase64String(base64 ?? "", png, out var length))
            return null;
        // A few bytes can claim a picture of thousands of pixels a side: the header says so before any is decoded.
        return Texture.FromPng(png.AsSpan(0, length), largestSide: LargestPortraitSide);
    }

    /// <summary>Hides every cookie in a text bound for the log, also where a service echoes ours outside its key.</summary>
    private string Mask(string text)
    {
        var own = Node.Get<Donnees.Donnees>()?.CookieJoueur ?? "";
        return CookieValue().Replace(own == "" ? text : text.Replace(own, "***"), "***");
    }

    [GeneratedRegex("""(?<=cookie\\*"\s*:\s*\\*")[^"]*""", RegexOptions.IgnoreCase)]
    private static partial Regex CookieValue();
}
