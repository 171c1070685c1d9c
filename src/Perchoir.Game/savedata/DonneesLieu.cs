/*
 * Saves three flags of a place, each raising the notice when set, beside the adults' records that
 * the container base holds. That base takes the place of Identifiable, so the id is declared here,
 * and it cannot be set from outside.
 */
namespace Perchoir.Donnees;

/// <summary>One place. Its elements are the adults in it.</summary>
public sealed class DonneesLieu(string id) : Conteneur<Sauvegardable>, IIdentifiable
{
    [Saved]
    private string id = id;

    [Saved]
    private bool buissonDebloquer;

    [Saved]
    private bool observatoireUtiliser;

    [Saved]
    private bool lieuVisiter;

    public string Id => id;

    public bool BuissonDebloquer
    {
        get => buissonDebloquer;
        set => Set(ref buissonDebloquer, value);
    }

    public bool ObservatoireUtiliser
    {
        get => observatoireUtiliser;
        set => Set(ref observatoireUtiliser, value);
    }

    public bool LieuVisiter
    {
        get => lieuVisiter;
        set => Set(ref lieuVisiter, value);
    }

    /// <summary>
    /// Builds the blank record of an adult for the container: only the id is filled, the state and
    /// target are empty and the position is 0, 0.
    /// </summary>
    protected override Sauvegardable New(string id) => new(id);
}
