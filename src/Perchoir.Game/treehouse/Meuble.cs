using MeubleEffet = Perchoir.GameDesign.MeubleEffet;

namespace Perchoir.gameplay;

/// <summary>A kind of furniture at run time. All the pieces of a kind, in every treehouse, share one record.</summary>
public sealed class Meuble(GameDesign.Meuble design, List<ItemQuantite> listPrice)
{
    private const int EtageEtabli = 1;
    private const int EtageCuisine = 3;

    public string Id => design.id;

    /// <summary>The id as a value of the enumeration.</summary>
    public Meubles Type { get; } = Enums.ByName<Meubles>(design.id, ignoreCase: true) ?? Meubles.Aucun;

    public string Titre => design.titre;

    public string Description_key => design.description_key;

    /// <summary>Any one of these must stand first, unless there are none.</summary>
    public Meubles[] Prerequis => design.prerequis;

    public Meubles[] Nedoitpasavoir => design.nedoitpasavoir;

    public List<ItemQuantite> ListPrice => listPrice;

    /// <summary>The floor; for a workbench or a kitchen, its level. See <see cref="EtageDePose"/>.</summary>
    public int Etage { get; set; } = design.etage;

    /// <summary>A workbench or a kitchen, of any tier: its <see cref="Etage"/> is a level.</summary>
    public bool EstAtelier => Id.Contains(nameof(Meubles.Etabli)) || Id.Contains(nameof(Meubles.Cuisine));

    /// <summary>The floor that a piece of this kind stands on, whatever its level.</summary>
    public int EtageDePose =>
        Id.Contains(nameof(Meubles.Etabli)) ? EtageEtabli
        : Id.Contains(nameof(Meubles.Cuisine)) ? EtageCuisine
        : Etage;

    /// <summary>Any effect but <see cref="MeubleEffet.None"/> makes the kind an upgrade.</summary>
    public MeubleEffet Effet => design.effet;

    /// <summary>The strength of the effect, in percent.</summary>
    public float Puissance => design.puissance;

    public int DureeConstruction => design.dureeConstruction;

    public int EspaceInventaireAjouter => design.espaceInventaireAjouter;

    public Template PrefabMeuble =>
        design.prefabMeuble ?? throw new InvalidOperationException($"Le meuble {Id} n'a pas de modèle");

    /// <summary>The kinds that this upgrade can replace, in order of preference.</summary>
    public Meubles[] MeubleOrigine => design.meubleOrigine;

    public List<MeubleEffet> EffetActuel { get; } = [];

    public Sprite? Icone => design.icone;

    /// <summary>Whether one stands in the treehouse whose workbench last listed the furniture.</summary>
    public bool EstConstruit { get; set; }

    /// <summary>Set for good once a workbench has found a piece that rules this kind out.</summary>
    public bool NeDoitPasAvoirPresent { get; set; }

    public int getDureeConstruction() => DureeConstruction;
}
