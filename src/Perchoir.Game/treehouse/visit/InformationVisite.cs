namespace Perchoir.gameplay;

/// <summary>Carries a friend's summary into the visit scene, and the way back out of it.</summary>
public sealed class InformationVisite : Component
{
    public required string NomScenePrecedante { get; init; }

    public required Donnees.DonneesCabane DonneesCabane { get; init; }

    public required Donnees.Inventaire? DonneesInventaire { get; init; }

    public required Sprite? PortraitJoueur { get; init; }

    public required Joueur Joueur { get; init; }
}
