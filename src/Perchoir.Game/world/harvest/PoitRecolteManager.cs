/*
 * Keeps the harvest points' state in step with the save. chargerPoints must fill the list before
 * OnStart, which restores each saved point and only then subscribes to its events. From there,
 * pointDesactiver and pointUtiliser record use as the points report it, while OnFrame revives the
 * used-up ones whose wait is over. Missions go through RendreDisponible, which takes a point out
 * of that cycle or puts it back.
 */
namespace Perchoir.gameplay;

/// <summary>Knows every harvest point: saves and restores their use, brings them back on the real clock, and locks them for missions.</summary>
public sealed class PoitRecolteManager : Component
{
    /// <summary>
    /// Points out of sight. Locked and single-use ones may stay here, as OnFrame passes over them.
    /// </summary>
    private readonly List<PointRecolte> listePointDesactiver = [];

    public List<PointRecolte> ListePointRecolte { get; } = [];

    /// <summary>After the places, and before the children and the missions, whose restore uses the points.</summary>
    public override int Order => -5;

    private static Donnees.PointRecolte Sauvegarde => GameManager.Instance.donnees.pointRecolte;

    public void chargerPoints()
    {
        var game = GameManager.Instance;
        foreach (
            var point in game.lieuManager.ListLieuJeu.SelectMany(lieu => lieu.interactif.GetAllBelow<PointRecolte>())
        )
        {
            // Set here because Restaurer reads the item's collecting time and a reappearing point
            // may need its icon.
            point.Item = new ItemQuantite(game.getItemParId(point.idItem.ToString())!, point.Qte);
            ListePointRecolte.Add(point);
        }
    }

    public PointRecolte? getPointParId(string id) => ListePointRecolte.Find(point => point.Id == id);

    public void debloquerPointRecolte(string id) => RendreDisponible(id, true);

    public void bloquerPoitsRecolte(string id) => RendreDisponible(id, false);

    public void pointDesactiver(string id)
    {
        if (
            ListePointRecolte.Find(point =>
                point.Node.Active && point.Id == id && !listePointDesactiver.Contains(point)
            )
            is not { } epuise
        )
            return;
        epuise.setHeureUtilisationMaintenant();
        listePointDesactiver.Add(epuise);
        // Quantity 0 with a time is what Restaurer reads as wholly used up.
        Sauver(epuise, epuise.getHeureUtilisation(), quantiter: 0);
    }

    public void pointUtiliser(string id)
    {
        foreach (var point in ListePointRecolte)
            if (point.Node.Active && point.Id == id && point.QuantitierUtiliser != 0)
                Sauver(point, point.HeureUtiliserPartiellement, point.QuantitierUtiliser);
    }

    protected override void OnStart()
    {
        // Iterates over a copy because Restaurer may remove records.
        foreach (var donnees in Sauvegarde.GetListe().ToList())
            if (getPointParId(donnees.Id) is { } point)
                Restaurer(point, donnees);

        // Only now, so that the restore writes nothing.
        foreach (var point in ListePointRecolte)
        {
            point.eventEstDesactiver += pointDesactiver;
            point.eventEstUtiliser += pointUtiliser;
        }
    }

    protected override void OnFrame()
    {
        // Goes backwards so that RemoveAt skips no entry.
        for (var i = listePointDesactiver.Count - 1; i >= 0; i--)
        {
            var point = listePointDesactiver[i];
            // A point used at 1000 with a 300-second wait returns once the clock reaches 1300.
            if (
                point is not { EstDisponible: true, EstActif: false, UtilisationUnique: false }
                || point.getTempAvantRetour() > 0
            )
                continue;
            listePointDesactiver.RemoveAt(i);
            point.EstActif = true;
            Sauvegarde.retirer(new Donnees.DonneesPointRecolte(point.Id, 0, 0, 0, true));
        }
    }

    private void Restaurer(PointRecolte point, Donnees.DonneesPointRecolte donnees)
    {
        point.EstDisponible = donnees.estDisponible;

        // A record without times is a mission's lock or unlock.
        if (donnees is { heureUtilisation: 0, heureUtilisationPartielle: 0 })
        {
            point.EstActif = donnees.estDisponible;
            return;
        }

        // Must come first: the elapsed times below are counted from it.
        point.HeureUtiliserPartiellement = donnees.heureUtilisationPartielle;
        if (donnees.quantiterUtiliserPartielle == 0)
        {
            point.setHeureUtilisation(donnees.heureUtilisation);
        }
        else
        {
            // With 3 units taken, 60 seconds per unit and 130 seconds gone, 2 have grown back and
            // 1 remains taken. The clamp holds the result between 0 and Qte.
            var repousse = MathF.Floor(point.getTempDepuisUtilisation() / point.Item.item.TimeToCollecte);
            point.QuantitierUtiliser = (int)Math.Clamp(donnees.quantiterUtiliserPartielle - repousse, 0, point.Qte);
            if (point is { QuantitierUtiliser: 0, UtilisationUnique: false } && point.getTempAvantRetour() < 0)
            {
                Sauvegarde.retirer(donnees);
                return;
            }
        }
        point.EstActif = false;
        // Added by hand, since pointDesactiver is not subscribed yet.
        if (!listePointDesactiver.Contains(point))
            listePointDesactiver.Add(point);
    }

    private void RendreDisponible(string id, bool disponible)
    {
        if (
            ListePointRecolte.Find(point => point.Id == id && point.EstMission && point.EstDisponible != disponible)
            is not { } concerne
        )
            return;
        // On unlocking, this drops the entry that locking an active point added through
        // pointDesactiver.
        listePointDesactiver.Remove(concerne);
        concerne.EstDisponible = disponible;
        concerne.EstActif = disponible;
        // Zero times mark the record as a lock or unlock for Restaurer.
        Sauver(concerne, heure: 0, quantiter: 0);
    }

    private static void Sauver(PointRecolte point, int heure, int quantiter) =>
        Sauvegarde.Add(new Donnees.DonneesPointRecolte(point.Id, heure, heure, quantiter, point.EstDisponible));
}
