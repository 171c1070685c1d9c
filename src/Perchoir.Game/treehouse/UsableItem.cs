namespace Perchoir.gameplay;

/// <summary>Anything that a child can be sent to use, with the floating icon that shows its job and opens its menu.</summary>
public abstract class UsableItem : Component
{
    /// <summary>Where the child stands to use the object.</summary>
    public Node positionUtilisation = null!;

    /// <summary>The point that the icon floats over.</summary>
    public Node positionIcone = null!;

    /// <summary>A child who stops this far from the standing point, or farther, has not reached the object.</summary>
    public float useDistance = 1;

    /// <summary>Added when a build starts; plays the object's appearance at its end.</summary>
    public Animator? animationClip;

    private Button? boutonIcone;
    private BarreProgression? barre;

    public virtual bool EnUtilisation { get; set; }

    /// <summary>The child who uses the object, or was chosen to.</summary>
    public virtual Enfant? Enfant { get; set; }

    /// <summary>The running job's duration, in seconds.</summary>
    public int Temp { get; set; }

    /// <summary>Despite its name, the seconds of the job already spent; 0 when no job is counted.</summary>
    public float TimeRemaining { get; set; }

    public Node? InstanceIcone { get; private set; }

    public ActiviteEnCours? IconeActivite { get; private set; }

    /// <summary>Whether the icon can be tapped whatever the selected child is doing.</summary>
    protected virtual bool IconeToujoursActive => false;

    /// <summary>The child has arrived at the object.</summary>
    public virtual void Run(Enfant enfant) { }

    /// <summary>The player tapped the object, or its icon, on behalf of this child.</summary>
    public virtual void go(Enfant enfant) { }

    /// <summary>The child's pending use is withdrawn.</summary>
    public virtual void cancel(Enfant enfant) { }

    /// <summary>The child has arrived to build here.</summary>
    public virtual void construire(Enfant enfant) { }

    /// <summary>The icon was tapped.</summary>
    public abstract void declancherItem();

    /// <summary>The seconds that it takes to build the object.</summary>
    public abstract int getTemp();

    public void setTemp(int secondes) => Temp = secondes;

    /// <summary>Counts the job's time and shows it on the icon. An object without an icon counts nothing.</summary>
    public virtual void ecoulerTemps()
    {
        if (InstanceIcone is not null && EnUtilisation)
        {
            TimeRemaining += Clock.Delta;
            barre?.setProgres(Temp > 0 ? TimeRemaining / Temp : 1, Temp, true);
        }
        else
        {
            barre?.setProgres(0, Temp, false);
            TimeRemaining = 0;
        }
    }

    /// <summary>Ends the use of the object.</summary>
    public void desactiver()
    {
        barre?.setProgres(0, Temp, false);
        EnUtilisation = false;
        Enfant = null;
    }

    /// <summary>Makes the icon, unless there is one already.</summary>
    public void initialiserIcone(Sprite? icone = null, Sprite? iconeDisable = null)
    {
        if (InstanceIcone is not null)
            return;
        InstanceIcone = IconeFlottante.Creer(icone, declancherItem);
        InstanceIcone.Active = Node.IsActiveInScene;
        IconeActivite = InstanceIcone.Require<ActiviteEnCours>();
        boutonIcone = InstanceIcone.Require<Button>();
        boutonIcone.DisabledSprite = iconeDisable;
        barre = InstanceIcone.GetBelow<BarreProgression>(includeInactive: true);
        barre?.setProgres(0, 0, false);
        if (Node.GetBelow<Marqueur>() is not null)
            afficherExclamation(true);
    }

    /// <summary>Makes the icon with the pictures of an activity.</summary>
    public void initialiserIcone(EnumTypeActiviter type)
    {
        var modele = GameManager.Instance.enfantManager.getActiviterJeuParId(type);
        initialiserIcone(modele.Icone, modele.IconeDisable);
    }

    public void supprimerIcone()
    {
        IconeFlottante.Supprimer(InstanceIcone);
        (InstanceIcone, IconeActivite, boutonIcone, barre) = (null, null, null, null);
    }

    /// <summary>Shows or hides the mission mark on the icon, when there is an icon.</summary>
    public void afficherExclamation(bool visible) => IconeActivite?.Exclamation.Active = visible;

    /// <summary>Runs <see cref="go"/> for this child or, with none, for the selected one.</summary>
    protected void goAvecOuSelection(Enfant? enfant)
    {
        if ((enfant ?? GameManager.InstanceOrNull?.enfantManager.Selection) is { } choisi)
            go(choisi);
    }

    /// <summary>Opens the popup of the job that a child is doing, if the child has one.</summary>
    protected static void afficherProgression(
        Enfant enfant,
        Popup.Retour retour,
        Sprite? icone = null,
        bool btnOuiDisponible = true
    )
    {
        if (enfant.Activiter is { } activiter)
            GameManager.Instance.popupManager.afficherPopupActiviter(
                activiter,
                enfant.Id,
                false,
                false,
                icone,
                btnOuiDisponible,
                retour,
                false,
                false
            );
    }

    /// <summary>Skips or cancels the bound child's job, as its progress popup answered.</summary>
    protected void repondreProgression(string retour)
    {
        if (retour == Reponse.SuperMonnaie)
        {
            Enfant?.skip();
        }
        else if (retour == Reponse.Non)
        {
            Enfant?.annulerActiviter();
            Enfant = null;
        }
    }

    protected override void OnEnable() => InstanceIcone?.Active = true;

    protected override void OnDisable() => InstanceIcone?.Active = false;

    protected override void OnDestroy() => supprimerIcone();

    protected override void OnFrame()
    {
        if (boutonIcone is not null)
        {
            if (IconeToujoursActive)
                boutonIcone.Interactable = true;
            else if (GameManager.InstanceOrNull?.enfantManager.Selection is { } selection)
                boutonIcone.Interactable = AccepteUnOrdre(selection);
        }
        ecoulerTemps();
    }

    protected override void OnLateFrame() => IconeFlottante.Suivre(InstanceIcone, positionIcone);

    // No frame runs while the game is paused, but the job's clock does.
    protected override void OnPause(bool paused)
    {
        if (Enfant?.Activiter is { } activiter)
            TimeRemaining = activiter.getDuree() - activiter.getSecondesRestant();
    }

    private static bool AccepteUnOrdre(Enfant enfant) =>
        enfant.EtatCourant is Idle
        || (enfant.EtatCourant is EnDeplacement && !enfant.EnPoursuite && !enfant.EstAttraper);
}
