namespace Perchoir.gameplay;

/// <summary>A treehouse seen from outside: first a building site, then the way in.</summary>
public sealed class CabanePortail : Portail
{
    public Node assetEnConstruction = null!;

    /// <summary>The outside looks by number of floors; the first is the one held during the build.</summary>
    public Node[] etagesAssets = [];

    /// <summary>The outside look in use.</summary>
    public Node assetPortailCabane = null!;

    /// <summary>Shown while the treehouse is confiscated.</summary>
    public Node cadenas = null!;

    public Cabane? cabane;
    public ConstructionCabane? pointConstruction;
    public bool pretAUtiliser;

    /// <summary>That of the place where it stands, which its interior and its saved record share.</summary>
    public string id => Node.GetAbove<Lieu>()?.getId() ?? "";

    /// <summary>While confiscated, the entrance lets in no child that the player sends to it.</summary>
    public bool isBloquer
    {
        get;
        set => cadenas.Active = field = value;
    }

    public int EtageActuel
    {
        get;
        set
        {
            field = value;
            assetPortailCabane.Active = true;
        }
    }

    protected override bool IconeToujoursActive => true;

    private Vector3 Arrivee => (entreeTarget ??= target!.entree).Position;

    private bool EstOuvert => pretAUtiliser && !isBloquer;

    /// <summary>Shows the look at index <paramref name="etage"/> − 1: that of a treehouse with one floor fewer.</summary>
    public void changerAssetEtage(int etage)
    {
        assetPortailCabane.Active = false;
        assetPortailCabane = etagesAssets[Math.Clamp(etage - 1, 0, etagesAssets.Length - 1)];
        assetPortailCabane.Active = true;
    }

    public override void declancherItem() => goAvecOuSelection(null);

    public override void go(Enfant enfant)
    {
        if (enfant.Construction.Exists() && Enfant is not null)
            afficherProgression(Enfant, retourPopupActiviter, enfant.Activiter?.Icone);
    }

    public void retourPopupActiviter(string retour, Popup popup)
    {
        popup.retourPopup -= retourPopupActiviter;
        repondreProgression(retour);
    }

    public override void Run(Enfant enfant)
    {
        if (!EstOuvert)
            return;
        noterFinDeChemin(enfant);
        enfant.setLieuActuel(target!);
        enfant.teleporterEnfant(Arrivee);
    }

    protected override void OnStart()
    {
        foreach (var asset in etagesAssets)
            asset.Active = false;
        assetPortailCabane.Active = true;
        cadenas.Active = isBloquer;
    }

    protected override void OnContact(Collider other)
    {
        if (!EstOuvert || other.Node.Get<Enfant>() is not { } enfant || enfant.Usable != this)
            return;
        noterFinDeChemin(enfant);
        enfant.teleporterEnfant(Arrivee);
    }
}
