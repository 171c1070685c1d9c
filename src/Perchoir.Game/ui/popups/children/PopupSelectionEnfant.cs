namespace Perchoir.UI;

/// <summary>Picks one child of the band, asking first when that takes it from a job.</summary>
public sealed class PopupSelectionEnfant : PopupDeJeu
{
    /// <summary>The question before interrupting a job, with the parameter "nom".</summary>
    public const string TermeInterrompre = "popupselectionenfant.texte.interrompre";

    /// <summary>The child of a button that frames it while it is chosen.</summary>
    public string nomCadreSelected = "cadre_selected";

    public Button zoneExterieur = null!;
    public Button btnContinuer = null!;
    public Template iconeTacheEnCour = null!;

    /// <summary>Each is named by its child's id.</summary>
    public Button[] listePersonnage = [];

    public Button btnAnnuller = null!;

    /// <summary>Each child's job bar and job icon.</summary>
    public Dictionary<Enfants, (BarreProgression Bare, Image Icone)> taches = [];

    private readonly Dictionary<Button, Enfant> unlocked = [];
    private Button? btnSelectionner;

    protected override IEnumerable<Control?> Boutons => [btnContinuer, zoneExterieur, btnAnnuller, .. listePersonnage];

    public override void genericAfficher(object data) => afficher(data as List<Enfant> ?? []);

    public void afficher(List<Enfant> listeEnfantDebloquer)
    {
        foreach (var button in listePersonnage)
        {
            // A child that cannot be given orders yet has no saved record for a job to be kept in.
            if (
                listeEnfantDebloquer.Find(child => child.Id.ToString() == button.Node.Name) is not { } enfant
                || GameManager.InstanceOrNull?.enfantManager.IsPlayable(enfant) == false
            )
                continue;
            unlocked[button] = enfant;
            button.Interactable = !Taches.EstPuni(enfant);
            if (enfant.Id == Enfants.Avatar)
                button.Image?.Sprite = enfant.Icone;
            if (enfant.Activiter is not null)
                iconeTacheEnCour.Instantiate(button.Node).Rect.LocalPosition =
                    button.Rect.Size * (Vector2.One - button.Rect.Pivot);
        }
    }

    protected override void OnStart()
    {
        Repondre(zoneExterieur, Reponse.Non);
        Repondre(btnAnnuller, Reponse.Non);
        btnContinuer.Clicked += () => invokerRetourPopup(btnSelectionner?.Node.Name ?? Reponse.Non);
        foreach (var (button, enfant) in unlocked)
            button.Clicked += () => Tap(button, enfant);

        foreach (var (idEnfant, (bare, icone)) in taches)
        {
            var activiter = GameManager.InstanceOrNull?.getEnfantParId(idEnfant)?.Activiter;
            bare.Node.Active = activiter is not null;
            if (activiter is null)
                continue;
            bare.initialiser();
            (icone.Sprite, icone.Node.Active) = (activiter.Icone, activiter.Icone is not null);
        }
    }

    protected override void OnFrame()
    {
        foreach (var (idEnfant, (bare, _)) in taches)
            if (bare.Node.IsActiveInScene)
                Taches.Montrer(bare, Game.getEnfantParId(idEnfant)?.Activiter, tempsRestant: true);
    }

    private void Tap(Button button, Enfant enfant)
    {
        if (enfant.Activiter is null)
            Choose(button);
        else if (!Taches.EstPuni(enfant))
            Confirmer(TermeInterrompre, () => Choose(button), ("nom", Game.getNomPersonnage(enfant.Id)));
    }

    private void Choose(Button button)
    {
        btnSelectionner?.Node.Child(nomCadreSelected)?.Active = false;
        btnSelectionner = button;
        button.Node.Child(nomCadreSelected)?.Active = true;
    }
}
