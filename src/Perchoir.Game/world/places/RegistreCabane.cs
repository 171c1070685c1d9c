namespace Perchoir.gameplay;

/// <summary>Writes what is placed in one treehouse into the saved game.</summary>
internal sealed class RegistreCabane(GameManager game, string idCabane)
{
    private const string FamilleEtabli = nameof(Meubles.Etabli);
    private const string FamilleCuisine = nameof(Meubles.Cuisine);

    private readonly Donnees.DonneesCabane cabane = game.donnees.cabanes.GetAll().Last(cabane => cabane.Id == idCabane);

    public void Ajouter(Meuble meuble, float x, float z, Quaternion rotation)
    {
        // What is saved is the floor a piece stands on, never a workbench's or a kitchen's level.
        var etage = meuble.EtageDePose;
        var famille =
            meuble.Id.Contains(FamilleEtabli) ? FamilleEtabli
            : meuble.Id.Contains(FamilleCuisine) ? FamilleCuisine
            : null;

        // A workbench or a kitchen keeps one record through its upgrades, and with it the effects of every tier.
        var precedents = cabane.Meubles.FindAll(ancien => famille is not null && ancien.Id.Contains(famille));
        foreach (var ancien in precedents)
        {
            (ancien.Id, ancien.X, ancien.Z, ancien.Rotation, ancien.Etage) = (meuble.Id, x, z, rotation, etage);
            ancien.MeubleEffets.Add(meuble.Effet);
        }
        if (precedents.Count == 0 && famille == FamilleCuisine)
            Log.Info($"{meuble.Id} : étage {meuble.Etage}");
        if (precedents.Count == 0)
            cabane.setMeuble(new Donnees.DonneesMeuble(meuble.Id, x, z, rotation, etage, meuble.Effet));

        game.donnees.inventaire.EspaceMaxInventaire += meuble.EspaceInventaireAjouter;
        game.donnees.Modified();
    }

    public void Ajouter(Donnees.DonneeDecorationMeuble decoration)
    {
        cabane.setDecoration(decoration);
        game.donnees.listeDecorations.add(new Donnees.DonneeDecorations($"{decoration.Id}_{decoration.Couleur}"));
    }
}
