namespace Perchoir.gameplay;

/// <summary>
/// The online features: registration, friends, gifts, reward codes and visits. What the service does only once (a new
/// account, a spent code, a gift) runs on the popup manager, so that closing the asking popup cannot lose its result.
/// </summary>
public sealed class ControleurConnexion
{
    private const float SecondsBetweenGiftFetches = 60;
    private const float SecondsBetweenSummaries = 300;

    // As many as a service keeps waiting for one player. Past them a gift stays at the service, unused, and comes once
    // some parcels have been collected, so that a service that sends new gifts every minute cannot fill the save.
    private const int MostGiftsWaiting = 50;

    private readonly ConnexionServeur connexion;
    private readonly ItemManager itemManager;
    private readonly PopupManager popupManager;
    private readonly UIManager uiManager;
    private Routine? registration;

    // The gifts whose use the service has still to hear of, told one after the other by one routine.
    private readonly Queue<int> notices = [];
    private readonly HashSet<int> noticesDue = [];
    private Routine? noticeSender;

    // A background request that fails again tells the player nothing new: it says so once, until it works again.
    private bool fetchFailing;
    private bool noticeFailing;
    private bool summaryFailing;

    public ControleurConnexion(
        ConnexionServeur connexion,
        ItemManager itemManager,
        Donnees.Donnees donnees,
        PopupManager popupManager,
        UIManager uiManager
    )
    {
        (this.connexion, this.itemManager, Donnees) = (connexion, itemManager, donnees);
        (this.popupManager, this.uiManager) = (popupManager, uiManager);
        if (GameManager.InstanceOrNull is null)
            return;
        popupManager.StartRoutine(mettreAJourServeur());
        popupManager.StartRoutine(mettreAjourApercu());
    }

    public Donnees.Donnees Donnees { get; set; }

    private string Cookie => Donnees.CookieJoueur;

    private bool IsOnline => Cookie != "" && Http.IsNetworkReachable;

    public Joueur? getJoueurRecu() => connexion.JoueurCharger;

    public Recompense[] getRecompenceRecu() => connexion.RecompencesRecu;

    /// <summary>Who sent a gift, while the last fetched list holds it.</summary>
    public string? donneurDuDon(int idDons) =>
        Array.Find(connexion.ListeDonsJoueur, don => don.id == idDons)?.donneur_joueur;

    public Joueur[] getListeAmisRecu() => connexion.ListeAmi;

    public IEnumerator<Wait> reclamerRecompence(string code) =>
        ToItsEnd(
            uiManager.uiCourrant?.Node,
            connexion.recompenceReclamer(string.Concat(code.Split(' ').Take(2)), reponce =>
            {
                if (reponce is { succes: true } && connexion.RecompencesRecu.Length > 0)
                    itemManager.reclamerItems(connexion.RecompencesRecu);
            })
        );

    public IEnumerator<Wait> envoyerDon(string codeAjout, PopupListeAmis popupOuvert)
    {
        Log.Info("envoyerDon " + codeAjout);
        var gift = new ListeItemQuantiteeString { ressource = [.. TirageDon.Tirer(itemManager.getListItemJeu())] };
        yield return Wait.Frame;
        yield return Wait.For(
            ToItsEnd(popupOuvert.Node, connexion.amiDon(codeAjout, RecordJson.Write(gift), Cookie, ShowGift))
        );

        void ShowGift(Reponce? reponce)
        {
            if (reponce is { succes: true })
                popupManager.afficherPopupEchangeRecoiArticle(
                    [.. EntriesOf(gift)],
                    CleeTraduction.messageEnvoiDon,
                    false,
                    null
                );
        }
    }

    public IEnumerator<Wait> utiliserDon(int idDons, ConnexionServeur.Suite? suite = null, bool signaler = true)
    {
        Log.Info("utiliserDon");
        yield return Wait.For(connexion.amiUtilisationDon(Cookie, idDons, suite, signaler));
    }

    /// <summary>Shows the player's friend code, registering first if need be. A second call joins the one under way.</summary>
    public IEnumerator<Wait> inscription()
    {
        if (registration is not { IsDone: false })
            registration = popupManager.StartRoutine(RegisterAndShowCode());
        yield return Wait.For(registration);
    }

    public IEnumerator<Wait> ajout(string codeAjout, PopupListeAmis popupListeAmis)
    {
        if (Cookie == "")
            yield return Wait.For(inscription());
        if (Cookie == "")
            yield break;
        yield return Wait.For(ToItsEnd(popupListeAmis.Node, connexion.amiAjout(Cookie, codeAjout, Reload)));

        void Reload(Reponce? reponce)
        {
            if (reponce is { succes: true })
                popupListeAmis.StartRoutine(afficherListeAmis(popupListeAmis));
        }
    }

    public IEnumerator<Wait> afficherListeAmis(PopupListeAmis popupListeAmis)
    {
        if (Cookie != "")
            yield return Wait.For(WithSpinner(popupListeAmis.Node, connexion.amiListe(Cookie, Show)));

        void Show(Reponce? reponce)
        {
            if (reponce is { succes: true })
                popupListeAmis.afficher(connexion.ListeAmi);
            else
                popupListeAmis.desactiverAjouterMontrer();
        }
    }

    public void visiterCabane(Donnees.DonneesCabane donneesCabane, Apercu apercu, Joueur joueur)
    {
        var node = Scenes.Root.AddChild("information visite");
        node.Tag = Tags.InfoVisite;
        Scenes.Keep(node);
        node.Add(
            new InformationVisite
            {
                DonneesCabane = donneesCabane,
                DonneesInventaire = apercu.inventaire,
                PortraitJoueur = joueur.texture is null ? null : Sprite.Of("portrait", joueur.texture),
                NomScenePrecedante = Scenes.CurrentName,
                Joueur = joueur,
            }
        );
        Scenes.Load(SceneNames.VisiteCabane);
    }

    private IEnumerator<Wait> mettreAJourServeur()
    {
        while (true)
        {
            if (IsOnline)
                yield return Wait.For(connexion.recevoirDon(Cookie, DeliverGifts, signaler: !fetchFailing));
            yield return Wait.Seconds(SecondsBetweenGiftFetches);
        }
    }

    private IEnumerator<Wait> mettreAjourApercu()
    {
        var lastSent = "";
        while (true)
        {
            if (
                IsOnline
                && RecordJson.Write(new Apercu(Donnees.inventaire, Donnees.cabanes)) is var summary
                && summary != lastSent
            )
            {
                lastSent = summary;
                popupManager.StartRoutine(
                    connexion.updateJoueur(
                        Cookie,
                        summary,
                        "",
                        null,
                        reponce => summaryFailing = reponce is not { succes: true },
                        signaler: !summaryFailing
                    )
                );
            }
            yield return Wait.RealSeconds(SecondsBetweenSummaries);
        }
    }

    private void DeliverGifts(Reponce? reponce)
    {
        fetchFailing = reponce is not { succes: true };
        if (reponce is not { succes: true, dons: { } dons })
            return;
        var listed = dons.OfType<ListeDons>().ToList();
        var delivered = DonsLivres.EncoreListes(listed.Select(don => don.id));
        var room = MostGiftsWaiting - itemManager.nombreDonsAuMarcher();
        foreach (var don in listed)
        {
            // A gift is listed again for as long as the notice of its use has not reached the service, also after
            // a restart, when its parcel may be waiting or long collected.
            var known = delivered.Contains(don.id) || itemManager.donAttendAuMarcher(don.id);
            if (!known && room-- <= 0)
                continue;
            var entries = RecordJson.TryRead<ListeItemQuantiteeString>(don.ressource, out var gift)
                ? TirageDon.Recevoir(gift.ressource, itemManager)
                : [];
            connexion.MapDons[don.id] = entries;
            if (!delivered.Contains(don.id))
                delivered.Add(don.id);
            if (!known)
                itemManager.ajouterPaquerMarcher(entries, don.id, don.donneur_joueur);
            Notify(don.id);
        }
        DonsLivres.Garder(delivered);
    }

    private void Notify(int idDons)
    {
        if (noticesDue.Add(idDons))
            notices.Enqueue(idDons);
        if (noticeSender is not { IsDone: false })
            noticeSender = popupManager.StartRoutine(SendNotices());
    }

    /// <summary>Tells the service of the gifts used, one at a time; after a failure the next fetch tells it again.</summary>
    private IEnumerator<Wait> SendNotices()
    {
        while (notices.TryDequeue(out var idDons))
        {
            Reponce? reply = null;
            yield return Wait.For(utiliserDon(idDons, reponce => reply = reponce, signaler: !noticeFailing));
            noticesDue.Remove(idDons);
            noticeFailing = reply is not { succes: true };
            if (noticeFailing)
            {
                notices.Clear();
                noticesDue.Clear();
            }
        }
    }

    private List<ItemQuantite> EntriesOf(ListeItemQuantiteeString gift) =>
        [
            .. from line in gift.ressource
            let item = itemManager.getItemConnu(line.idItem)
            where item is not null
            select new ItemQuantite(item, line.qte),
        ];

    private IEnumerator<Wait> RegisterAndShowCode()
    {
        if (Cookie == "" && GameManager.InstanceOrNull is { } game)
            yield return Wait.For(
                connexion.joueurInscription(
                    game.getNomPersonnage(Enfants.Avatar),
                    RecordJson.Write(Donnees.avatar),
                    game.getEnfantParId(Enfants.Avatar)?.Icone,
                    new Apercu(Donnees.inventaire, Donnees.cabanes),
                    KeepIdentity
                )
            );
        // A failure has shown its message already, and an empty code over it would only puzzle the player.
        if (Cookie != "")
            popupManager.afficherPopupAmisMontrerCode(Donnees.Codeajout);
    }

    private void KeepIdentity(Reponce? reponce)
    {
        if (reponce is { succes: true, joueur: { cookie: { Length: > 0 } cookie } joueur })
            (Donnees.CookieJoueur, Donnees.Codeajout) = (cookie, joueur.codeajout ?? "");
        else if (reponce is { succes: true })
            // The client names what went wrong with every other reply.
            popupManager.afficherPopupContrainte(
                PopupContrainte.RaisonMessage,
                ConnexionServeur.obtenirMessageErreur(null)
            );
    }

    private IEnumerator<Wait> ToItsEnd(Node? spinnerParent, IEnumerator<Wait> request)
    {
        yield return Wait.For(popupManager.StartRoutine(WithSpinner(spinnerParent, request)));
    }

    private IEnumerator<Wait> WithSpinner(Node? parent, IEnumerator<Wait> request)
    {
        var spinner = parent.Exists() ? uiManager.ProgressLoading.Instantiate(parent) : null;
        try
        {
            yield return Wait.For(request);
        }
        finally
        {
            spinner?.Destroy();
        }
    }
}
