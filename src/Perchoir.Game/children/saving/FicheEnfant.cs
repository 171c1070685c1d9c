/*
 * Converts between a living child and its saved record. Ecrire runs when a child reports a change
 * and overwrites the skills, tool, activity, experience and endurance. Lire brings back the skills
 * with their effects, the endurance and the experience, and leaves the tool and the activity to
 * Reprise.
 */
namespace Perchoir.gameplay;

/// <summary>Copies what a child has learned, holds and is doing into its saved record, and its skills back out of it.</summary>
internal static class FicheEnfant
{
    public static void Ecrire(Enfant enfant)
    {
        var sauvegarde = enfant.Sauvegarde;
        sauvegarde.Habiliters = [.. enfant.Habileter.Values.Select(ToSaved)];
        // The tool is saved as a pile of one; null means empty hands.
        sauvegarde.ItemEquiper = enfant.ItemEquiper is { } item ? new ItemQuantite(item, 1).versDonnees() : null;
        sauvegarde.Activiter = enfant.Activiter?.versDonnees(enfant.Activiter.Nom);
        (sauvegarde.Xp, sauvegarde.Endurance) = (enfant.getXp(), enfant.getEndurance());
    }

    public static void Lire(Enfant enfant, Donnees.DonneesEnfant sauvegarde)
    {
        // Null entries and unknown skill types are dropped here, because the type is used below as
        // a key into Habileter. A saved level of -2 is then read as 0.
        var habiliters = Array.FindAll(sauvegarde.Habiliters, saved =>
            saved is not null && Aptitudes.Toutes.Contains(saved.type)
        );
        // Below zero, a level would give a negative endurance, and no length of job makes sense.
        foreach (var saved in habiliters)
            enfant.CapaciteeLevel.Set(saved.type, Math.Max(saved.niveau, 0));
        enfant.appliquerHabileterBase();
        enfant.setEndurance(sauvegarde.Endurance);
        enfant.setXP(sauvegarde.Xp);
        // An effect whose item is no longer known is left out; the others keep their saved start
        // time, so they go on from where they were.
        foreach (var saved in habiliters)
            enfant
                .Habileter[saved.type]
                .setListeEffet([
                    .. from effet in saved.listeEffetAppliquer
                    let item = GameManager.Instance.itemManager.getItemConnu(effet.idItem)
                    where item is not null
                    select new Effet(effet.duree, effet.puissance, item, effet.heureDepart),
                ]);
    }

    private static Donnees.Habileter ToSaved(Habileter habileter) =>
        new(habileter.type)
        {
            niveau = habileter.getNiveau(),
            niveauEffet = habileter.getNiveauEffet(),
            listeEffetAppliquer =
            [
                .. habileter
                    .getListeEffet()
                    .Select(effet => new Donnees.Effet(
                        effet.getDepart(),
                        effet.getDuree(),
                        effet.getPuissance(),
                        effet.item.Id
                    )),
            ],
        };
}
