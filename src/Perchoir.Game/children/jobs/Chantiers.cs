namespace Perchoir.gameplay;

/// <summary>How a child is set to build a piece of furniture or a decoration: choice, payment, and giving up.</summary>
public static class Chantiers
{
    /// <summary>The text that refuses a piece for which there is no free spot.</summary>
    public const string MessageAucunePlace = "popupechangecontrainte.text.aucuneplace";

    private static GameManager Game => GameManager.Instance;

    extension(Enfant enfant)
    {
        /// <summary>A copy of a price, less what the held item saves.</summary>
        public List<ItemQuantite> CalculterPrixConstruction(IEnumerable<ItemQuantite> liste, bool utiliserItemEquiper)
        {
            var prix = liste.Select(entry => new ItemQuantite(entry.item, entry.Qte)).ToList();
            if (enfant.getItemEquiper() is not { Bonis: BonisAutre.RESSOURCES_CONSTRUCTION } outil)
                return prix;
            foreach (var entry in prix)
                entry.Qte = (int)MathF.Ceiling(entry.Qte * (100 - outil.PuissanceBonis) / 100f);
            if (utiliserItemEquiper)
                enfant.utiliserItemEquiper();
            return prix;
        }

        /// <summary>Starts on a piece in the treehouse on screen. The player places it, unless only one spot will do.</summary>
        public void SelectBuildSpot(ConstructionBuildData edata, bool skip)
        {
            var cabane = (CabaneLieu)enfant.CameraManager.Lieu!;
            var meuble = cabane.getMeuble(edata.idMeuble.ToString())!;
            var ancien = cabane.meubleRemplacerPar(meuble);
            var etage = ancien?.EtagePorteur ?? cabane.etages[meuble.EtageDePose - 1];
            List<PlacementPointMeubles> points = ancien is null ? Emplacements.PourMeuble(etage, edata.idMeuble) : [];
            if (ancien is null && points.Count == 0)
            {
                enfant.refuserFauteDePlace();
                return;
            }

            var piece = enfant.commencerChantier(edata.prefabMeuble!, etage, skip);
            (piece.meuble, enfant.BuildData) = (meuble, edata);
            enfant.Construction = piece.Node;
            if (enfant.CameraManager.Etage != etage)
                cabane.setCameraSurLieu(etage.spawnCamera);

            if (ancien is not null)
            {
                piece.remplacer(ancien);
                enfant.PositionSelectionner = ancien.pointMeuble;
                enfant.confirmationConstruction(Reponse.Oui, null);
            }
            else if (Emplacements.EstImpose(etage, edata.idMeuble))
            {
                enfant.poser(piece, points[0]);
                enfant.confirmationConstruction(Reponse.Oui, null);
            }
            else
            {
                enfant.changerEtat(new EditionConstruction(enfant, etage, points));
            }
        }

        public void selectBuildSpotDecoration(GameDesign.Decoration decoration, char couleurChoisis, bool doitSkip)
        {
            var cabane = (CabaneLieu)enfant.CameraManager.Lieu!;
            var points = Emplacements.PourDecoration(cabane, decoration);
            if (points.Count == 0)
            {
                enfant.refuserFauteDePlace();
                return;
            }

            var piece = enfant.commencerChantier(decoration.prefabDecoration!, cabane.etages[0], doitSkip);
            piece.appliquerTexture(selectionnerTextureDecoration(couleurChoisis, decoration));
            (enfant.Decoration, enfant.CouleurDecoration) = (decoration, couleurChoisis);
            enfant.Construction = piece.Node;
            enfant.changerEtat(new EditionConstruction(enfant, points[0].Node.GetAbove<Etage>()!, points));
        }

        /// <summary>The answer to "build it here?". A yes pays for the piece and starts the job.</summary>
        public void confirmationConstruction(string retour, Popup? popup)
        {
            if (retour != Reponse.Oui || enfant.Construction?.Get<MeubleUtilisable>() is not { } piece)
                return;
            var decoration = enfant.Decoration;
            piece.assetMeuble.Active = false;
            piece.pointMeuble = enfant.PositionSelectionner;
            piece.pointMeuble?.IsMeuble = true;
            piece.setTemp(decoration?.dureeConstruction ?? piece.meuble!.DureeConstruction);
            enfant.QuantiterSuperMonaieConstruction = decoration?.coutSuperMonaie ?? Travaux.PrixDuSkip;
            enfant.UiManager.changerUI(UI.UI.idUI.HUD_CABANE);

            var cout = enfant.payerConstruction(
                decoration is null ? piece.meuble!.ListPrice : Game.convertirTableauGameDesing(decoration.necessite)
            );
            if (decoration is not null)
            {
                enfant.demarerActiviterDecoration(piece, decoration, cout);
                return;
            }

            var destination = (piece.OldMeuble ?? piece).positionUtilisation.Position;
            if (enfant.DoitSkip)
            {
                enfant.teleporterEnfant(destination);
                enfant.debuterMarche(destination, duree: 0);
            }
            else
            {
                enfant.envoyerJoueurEmplacement(destination);
                enfant.emporterLePrix(cout);
            }
        }

        /// <summary>A mission's notice has done its work once the build that it asks for is in hand.</summary>
        public void verifierMissionEtabli()
        {
            if (GameManager.InstanceOrNull is not { } game)
                return;
            if (enfant.Construction is not { } construction)
                game.missionManager.verifierMarqueur(true, null);
            else if (
                game.verifierSiActionMissionEnCour(
                    EnumTypeAction.ETABLI,
                    construction.Get<MeubleUtilisable>()?.id.ToString() ?? ""
                )
            )
                (enfant.LieuActuel as CabaneLieu)?.desactiverMarqueurEtabli();
            else if (
                game.verifierSiActionMissionEnCour(EnumTypeAction.CONSTRUIRE_CABANE, "")
                && construction.Get<CabanePortail>() is { } entree
            )
                entree.afficherExclamation(false);
        }

        /// <summary>Refunds a build that has been paid for, and puts everything back as it was before.</summary>
        internal void abandonnerConstruction(Node construction, Activiter activiter)
        {
            var (piece, entree) = (construction.Get<MeubleUtilisable>(), construction.Get<CabanePortail>());
            // A decoration bought with premium currency still runs its full time, so a cancel gives back the whole
            // price: keeping all but one unit would charge the player for a piece that never stood.
            if (enfant.Decoration is not null)
                Game.ajouterAInventaire(activiter.ListeCout);
            else if (enfant.DoitSkip)
                Game.transactionManager.crediterSuperMonaie(Travaux.PrixDuSkip);
            else if (piece is not null)
                Game.ajouterAInventaire(
                    activiter.ListeCout
                        ?? enfant.CalculterPrixConstruction(piece.meuble!.ListPrice, utiliserItemEquiper: true)
                );
            else
                Game.ajouterAInventaire(
                    activiter.ListeCout ?? Game.convertirTableauGameDesing(Game.gameDesign.cabanes[0].necessite)
                );

            piece?.demolir();
            // Until the builder arrives, the entrance is only a plan outside the scene.
            if (entree is not null && activiter.Type == EnumTypeActiviter.CONSTRUIT)
            {
                entree.pointConstruction?.Node.Active = true;
                construction.Destroy();
            }
        }

        internal void poser(MeubleUtilisable piece, PlacementPointMeubles point)
        {
            piece.Node.SetParent(point.Node.GetAbove<Etage>()!.interactif);
            (piece.Node.Position, piece.Node.Rotation) = (point.Node.Position, point.Node.Rotation);
            enfant.PositionSelectionner = piece.pointMeuble = point;
        }

        private MeubleUtilisable commencerChantier(Template modele, Etage etage, bool skip)
        {
            enfant.libererPourUnTravail();
            (enfant.DoitSkip, enfant.CompleteAt) = (skip, 0);
            return modele.Instantiate(etage.interactif).Require<MeubleUtilisable>();
        }

        private void refuserFauteDePlace()
        {
            enfant.UiManager.changerUI(UI.UI.idUI.HUD_CABANE);
            enfant.PopupManager.afficherPopupContrainte(-1, MessageAucunePlace);
        }

        /// <summary>Pays in premium currency or in items, and returns what was paid.</summary>
        private List<ItemQuantite> payerConstruction(List<ItemQuantite> prix)
        {
            if (enfant.DoitSkip)
            {
                Game.transactionManager.utiliserSuperMonaie(enfant.QuantiterSuperMonaieConstruction);
                return [new ItemQuantite(Game.getSuperMonaie().item, enfant.QuantiterSuperMonaieConstruction)];
            }
            var cout = enfant.CalculterPrixConstruction(prix, utiliserItemEquiper: true);
            Game.payer(cout);
            return cout;
        }

        /// <summary>A decoration needs no walk, and takes its full time however it was paid for.</summary>
        private void demarerActiviterDecoration(
            MeubleUtilisable piece,
            GameDesign.Decoration decoration,
            List<ItemQuantite> cout
        )
        {
            enfant.faire(decoration.dureeConstruction, Capacitee.Construire);
            var activiter = enfant.activiterMinutee(EnumTypeActiviter.CONSTRUIT, Vector3.Zero, piece);
            activiter.ListeCout = cout;
            enfant.Activiter = activiter;
            enfant.changerEtat(new Construction(enfant));
        }
    }

    extension(MeubleUtilisable piece)
    {
        internal void remplacer(MeubleUtilisable ancien)
        {
            (piece.OldMeuble, piece.pointMeuble) = (ancien, ancien.pointMeuble);
            (piece.Node.Position, piece.Node.Rotation) = (ancien.Node.Position, ancien.Node.Rotation);
        }

        /// <summary>Removes an unfinished piece: its spot is free again, or the piece that it was to replace is back.</summary>
        internal void demolir()
        {
            var (cabane, ancien) = (piece.Node.GetAbove<CabaneLieu>()!, piece.OldMeuble);
            if (ancien is null)
                piece.pointMeuble?.IsMeuble = false;
            ancien?.Node.Active = true;
            if (piece is Etabli && ancien is Etabli etabli && cabane.Etabli != etabli)
                cabane.Etabli = etabli;
            else if (piece is Cuisine && cabane.Cuisine != ancien)
                cabane.Cuisine = ancien as Cuisine;

            piece.Node.Active = false;
            piece.detruireMeuble();
            cabane.bakeNavmesh();
        }
    }

    /// <summary>The standing piece that a kind of furniture upgrades; null for a new piece.</summary>
    internal static MeubleUtilisable? meubleRemplacerPar(this CabaneLieu cabane, Meuble meuble) =>
        cabane.verifierSiNouveauMeuble(meuble.Id) ? null : cabane.getMeubleOrigine(meuble.Type);

    public static Texture? selectionnerTextureDecoration(char couleur, GameDesign.Decoration decoration) =>
        couleur switch
        {
            'r' => decoration.textureRouge,
            'b' => decoration.textureBleu,
            'v' => decoration.textureJaune,
            _ => decoration.textureNormale,
        };
}
