/*
 * Saves which HUD buttons are unlocked and whether two menus are still hidden; both menus start
 * hidden, and each change made through the members raises the notice.
 */
namespace Perchoir.Donnees;

/// <summary>What the missions have revealed of the HUD.</summary>
public sealed class InterfaceJeu : Observable
{
    public List<string> idBoutonsDebloquer = [];

    [Saved]
    private bool menuPersonnageCacher = true;

    [Saved]
    private bool menuRacourcitCacher = true;

    public bool MenuPersonnageCacher
    {
        get => menuPersonnageCacher;
        set => Set(ref menuPersonnageCacher, value);
    }

    public bool MenuRacourcitCacher
    {
        get => menuRacourcitCacher;
        set => Set(ref menuRacourcitCacher, value);
    }

    public void ajouterIdBouton(string id)
    {
        // A second call with the same id changes nothing and raises no notice. Adding to the
        // public list directly would skip both this check and the notice.
        if (idBoutonsDebloquer.Contains(id))
            return;
        idBoutonsDebloquer.Add(id);
        Modified();
    }
}
