/*
 * Passes a press on btnVoir to the subscribers with the treehouse given to afficher. DonneesCabane
 * is read at the press, so afficher may run after OnStart but must come before the press.
 */
namespace Perchoir.UI;

/// <summary>One of a friend's treehouses, with the button to visit it.</summary>
public sealed class ElementCanvasCabane : Component
{
    public Button btnVoir = null!;

    public event Action<Donnees.DonneesCabane>? eventVisiterCabane;

    public Donnees.DonneesCabane DonneesCabane { get; set; } = null!;

    public void afficher(Donnees.DonneesCabane donneesCabane) => DonneesCabane = donneesCabane;

    public void activer() => btnVoir.Enabled = true;

    public void desactiver() => btnVoir.Enabled = false;

    protected override void OnStart() => btnVoir.Clicked += () => eventVisiterCabane?.Invoke(DonneesCabane);
}
