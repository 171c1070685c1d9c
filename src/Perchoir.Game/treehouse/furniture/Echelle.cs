namespace Perchoir.gameplay;

/// <summary>One half of a way between two floors: a ladder, stairs or a lift.</summary>
public sealed class Echelle : MeubleUtilisable
{
    private const float CoutLien = 6;
    private const float SansDelai = -1;

    /// <summary>Where a child who comes from the other half arrives.</summary>
    public Node spawnEntree = null!;

    /// <summary>The look of an upper half.</summary>
    public Node assetDescendre = null!;

    /// <summary>The other half's arrival point; null until the pair is made.</summary>
    public Node? targetEntree;

    /// <summary>The number of the floor that this half stands on.</summary>
    public int etage;

    public override void Run(Enfant enfant)
    {
        if (!enfant.Construction.Exists() && targetEntree is not null)
            enfant.teleporter(targetEntree, SansDelai);
    }

    /// <summary>The number of the floor that this half leads to.</summary>
    public int getEtageIndex() =>
        targetEntree?.GetAbove<Etage>() is { } arrivee ? Array.IndexOf(cabane!.etages, arrivee) + 1 : 1;

    /// <summary>Makes the upper half of this ladder, which stands on floor <paramref name="numero"/>, and links the two.</summary>
    public void relierEtageSuperieur(int numero, float largeurLien)
    {
        var haut = creerMoitieHaute(numero, cabane!.etages[numero]);
        Game.conteneurLien.AddChild($"LienCabane{cabane.getId()}Echelle{numero}-{numero + 1}")
            .Add(
                new NavLink
                {
                    Start = Node.Position,
                    End = haut.Node.Position,
                    Width = largeurLien,
                    Cost = CoutLien,
                }
            );
    }

    /// <summary>Puts a twin on the floor above, showing the way down, and points each half at the other.</summary>
    public Echelle creerMoitieHaute(int numero, Etage dessus)
    {
        var haut = Node.Copy(dessus.interactif).Require<Echelle>();
        haut.rattacher(cabane!);
        (etage, haut.etage) = (numero, numero + 1);
        (targetEntree, haut.targetEntree) = (haut.spawnEntree, spawnEntree);

        haut.assetMeuble.Active = false;
        haut.assetEnConstruction.Active = false;
        foreach (var chantier in haut.assetsConstruction)
            chantier.Active = false;
        haut.assetMeuble = haut.assetDescendre;
        haut.assetMeuble.Active = true;
        return haut;
    }
}
