namespace Perchoir.Donnees;

/// <summary>The missions that have changed, and the actions that the player has already made.</summary>
public sealed class Missions : Conteneur<DonneesMission>
{
    [Saved]
    private List<string> listeActionDejaFait = [];

    /// <summary>Updates the record that has this id, or appends this one.</summary>
    public DonneesMission Add(DonneesMission m)
    {
        if (items.FindLast(other => other.Id == m.Id) is not { } saved)
            return AppendWired(items, m);
        saved.EstCompleter = m.EstCompleter;
        saved.DonneesObjectifs = m.DonneesObjectifs;
        saved.EstEnCour = m.EstEnCour;
        saved.EnAttente = m.EnAttente;
        saved.EstActif = m.EstActif;
        saved.RessourcesRecuperer = m.RessourcesRecuperer;
        saved.TimestampCompleter = m.TimestampCompleter;
        saved.SecondesAvantDisponible = m.SecondesAvantDisponible;
        Modified();
        return m;
    }

    public void ajouterAction(string idAction, string idObjetAction)
    {
        listeActionDejaFait.Add($"{idAction};{idObjetAction}");
        Modified();
    }

    public List<string> recupereActions() => listeActionDejaFait;

    public List<DonneesMission> GetAll() => items;

    public DonneesMission? getMissionParId(string id) => Find(id);
}
