namespace Perchoir.UI;

/// <summary>A decoration in one colour. It is paid in items once it is owned in that colour, and in premium currency until then.</summary>
internal readonly record struct OffreDecoration(GameDesign.Decoration Decoration, char Couleur)
{
    private static GameManager Game => GameManager.Instance;

    private bool EstPossedee => Game.verifierSiDecorationDebloquer(Decoration.id, Couleur);

    // The sheet refuses both of its buttons without this; for a skip it checks the premium balance itself.
    private bool EstAccessible => EstPossedee || Game.peutPayerSuperMonaie(Decoration.coutSuperMonaie);

    public Popup OuvrirFiche(Enfant enfant, bool confirmation) =>
        Game.popupManager.afficherPopupFicheConstruction(
            enfant,
            EstPossedee,
            EstAccessible,
            confirmation,
            permetSelectionEnfant: false,
            null,
            null,
            null,
            Decoration,
            Couleur,
            1
        );

    public bool DoitSkip(string reponse) => reponse == Reponse.Skip || !EstPossedee;
}
