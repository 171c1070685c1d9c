namespace Perchoir.UI;

/// <summary>One child's place in the children bar: its portrait, and bars for its endurance, job, tool and timed effect.</summary>
public sealed class BoutonSelectionEnfant : Component
{
    public Enfants idEnfant;

    /// <summary>Its node is named after the child.</summary>
    public Button btnEnfant = null!;

    public Image iconeEquiper = null!;
    public Image iconeEffet = null!;
    public BarreProgression bareEndurance = null!;
    public BarreProgression bareAction = null!;
    public BarreProgression bareEquiper = null!;
    public BarreProgression bareConsomable = null!;
    public Image iconeAction = null!;
    public Animator animatorNomPersonnage = null!;
    public Label nomEnfant = null!;

    /// <summary>The live child, as of the HUD's last refresh.</summary>
    public Enfant? Enfant { get; set; }

    public string Nom => idEnfant.ToString();

    public void animerNom()
    {
        nomEnfant.Text = Label.Escape(GameManager.Instance.getNomPersonnage(idEnfant));
        animatorNomPersonnage.Fire("animer");
    }

    /// <summary>Shows the job's bar, with the picture that the HUD chose for it, unless the child is idle or only walking.</summary>
    public void MontrerActiviter(Func<Activiter, bool> montreRecompense)
    {
        if (Enfant?.Activiter is not { Type: not EnumTypeActiviter.DEPLACE } activiter)
        {
            bareAction.desactiver();
            return;
        }
        bareAction.activer();
        bareAction.initialiser();
        iconeAction.Node.Active = activiter.Icone is not null;
        iconeAction.Sprite =
            montreRecompense(activiter) && activiter.ListeRecompence is [var premiere, ..]
                ? premiere.item.Icone
                : activiter.Icone;
    }

    public void ActualiserBarres()
    {
        Taches.Montrer(bareAction, Enfant?.Activiter, tempsRestant: false);
        ShowTool(Enfant?.getItemEquiper());
        ShowEffect(Enfant?.getEffetCourant());
        if (Enfant is not null)
            bareEndurance.setProgres(Enfant.getEndurance() / Enfant.getEnduraceMax(), 1, false);
    }

    private void ShowTool(Item? outil)
    {
        bareEquiper.Node.Active = outil is not null;
        if (outil is null)
            return;
        bareEquiper.setProgres((float)outil.QteUtilisation / outil.QteUtilisationDepart, 1, false);
        iconeEquiper.Sprite = outil.Icone;
    }

    private void ShowEffect(Effet? effet)
    {
        bareConsomable.Node.Active = effet is not null;
        if (effet is null)
            return;
        var item = effet.item;
        var remaining = (double)effet.getDepart() + effet.getDuree() - Horloge.Secondes;
        bareConsomable.setProgres((float)remaining / item.DelaiUtilisation, 1, false);
        iconeEffet.Sprite = item.Icone;
    }
}
