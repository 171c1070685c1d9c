namespace Perchoir.UI;

/// <summary>A child in a row of the places list: its job's icon, or else its portrait.</summary>
public sealed class ElementCanvasEnfant : Component
{
    public Image iconeActiviter = null!;

    public void afficher(Sprite? iconeJoueur, Sprite? iconeActiviter) =>
        this.iconeActiviter.Sprite = iconeActiviter ?? iconeJoueur;
}
