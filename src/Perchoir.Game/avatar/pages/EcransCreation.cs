namespace Perchoir.UI;

/// <summary>The welcome page.</summary>
public sealed class EcranCreationDepart() : UICreationPersonnage(idCreation.DEPART)
{
    public Button btnCommencer = null!;

    protected override void OnStart()
    {
        base.OnStart();
        btnCommencer.Clicked += () => invokeEnvoyerEtapeTerminer(null, false, idCreation.SEXE);
    }
}

/// <summary>Boy or girl. Its report carries the sex code first.</summary>
public sealed class EcranCreationSexe() : UICreationPersonnage(idCreation.SEXE)
{
    /// <summary>Named by their sex code.</summary>
    public Button[] btnSexes = [];

    private int sexe = Sexe.Garcon;

    public override void remetreValeurDejaSelectionner(int[] choix, bool changerEtat) => sexe = choix[0];

    protected override int[] compilerInfo() => [sexe, .. base.compilerInfo().Skip(1)];

    protected override void OnStart()
    {
        base.OnStart();
        Choisir(btnSexes, numero =>
        {
            sexe = numero;
            invokeEnvoyerEtapeTerminer(compilerInfo(), false, idCreation.VISAGE);
        });
    }
}

/// <summary>The background of the portrait. The choice is not saved: it stays behind the avatar until the picture is taken.</summary>
public sealed class EcranCreationBackground() : UICreationPersonnage(idCreation.BACKGROUND)
{
    public Button[] btnChoix = [];
    public Sprite[] listeBackground = [];

    public string AdresseMaterielBg { get; set; } = "";

    public MeshView BackGroundMod { get; set; } = null!;

    public SpriteView BackGroundPhoto { get; set; } = null!;

    protected override int[] compilerInfo()
    {
        BackGroundMod.Node.Active = false;
        return base.compilerInfo();
    }

    protected override void OnStart()
    {
        base.OnStart();
        gererEtatsChoix(Math.Max(Array.IndexOf(listeBackground, BackGroundPhoto.Sprite), 0) + 1, btnChoix);
        BackGroundMod.Node.Active = true;
        Choisir(btnChoix, numero =>
        {
            gererEtatsChoix(numero, btnChoix);
            BackGroundMod.Material = Resources.Require<Material>($"{AdresseMaterielBg}{numero:00}");
            BackGroundPhoto.Sprite = listeBackground[numero - 1];
        });
    }
}

/// <summary>The name, typed or drawn. There is no going on without one.</summary>
public sealed class EcranCreationNom() : UICreationPersonnage(idCreation.NOM)
{
    public Button btnHasard = null!;
    public TextField champNom = null!;
    public string[] prenomsGarcon = [];
    public string[] prenomsFille = [];

    private int sexe = Sexe.Garcon;

    public void setSexe(int sexe) => this.sexe = sexe;

    public void remetreChoiNom(string nom) => champNom.Text = nom;

    public string getNomChoisi() => champNom.Text.Trim();

    protected override void OnStart()
    {
        base.OnStart();
        btnHasard.Clicked += () =>
            champNom.Text = Dice.GetItems(
                [.. (sexe == Sexe.Garcon ? prenomsGarcon : prenomsFille).Where(nom => nom != champNom.Text)],
                1
            )[0];
    }

    // The step bar's last button is held back too, so that no one reaches the end around this page without a name.
    protected override void OnFrame() =>
        btnConfirmation!.Interactable = listeBtnNavigation[^1].Interactable = !string.IsNullOrWhiteSpace(champNom.Text);
}

/// <summary>The last look before the game begins, under the name that was chosen.</summary>
public sealed class EcranCreationFin() : UICreationPersonnage(idCreation.TERMINER)
{
    public Button btnOui = null!;
    public Button btnNon = null!;
    public Label textNom = null!;

    /// <summary>Shows the name as it was typed, markup and all.</summary>
    public void setNom(string nom) => (textNom.RichText, textNom.Text) = (false, nom);

    protected override void OnStart()
    {
        base.OnStart();
        btnOui.Clicked += () => invokeEnvoyerEtapeTerminer(null, true, null);
        btnNon.Clicked += () => invokeEnvoyerEtapeTerminer(null, false, idCreation.NOM);
    }
}
