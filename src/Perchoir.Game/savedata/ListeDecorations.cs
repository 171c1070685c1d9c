namespace Perchoir.Donnees;

/// <summary>The decorations that the player owns, one entry for each colour.</summary>
public sealed class ListeDecorations : Conteneur<DonneeDecorations>
{
    public bool contientDeja(string id) => GetIndex(id) >= 0;

    public void add(DonneeDecorations d)
    {
        if (!contientDeja(d.Id))
            items.Add(d);
        Modified();
    }
}
