namespace Perchoir.UI;

/// <summary>Shows the items that the player has just received.</summary>
public sealed class PopupEchangeRecoiArticle : PopupDeJeu
{
    private const float SmallestPlus = 3;
    private const float LargestPlus = 8;

    public Button btnContinuer = null!;
    public Button zoneExterne = null!;
    public Node conteneurlisteArticle = null!;
    public Template element = null!;
    public Template iconeAjout = null!;
    public Label texte = null!;

    protected override IEnumerable<Control?> Boutons => [btnContinuer, zoneExterne];

    public void afficher(ItemQuantite[] recu, string message, bool jouerAnimationPlus, string? pseudo)
    {
        texte.Text = $"{Label.Escape(pseudo ?? "")} {Texts.Translate(message)}";
        foreach (var entry in recu)
        {
            var cell = Cellules.Creer(element, conteneurlisteArticle);
            cell.initialiser(false, entry);
            cell.btnItem.Clicked += () => actionBtnItem(entry.item);
            if (jouerAnimationPlus)
                StartRoutine(ThrowPluses(entry.Qte, cell.Node.Rect));
        }
    }

    protected override void OnStart()
    {
        Repondre(btnContinuer, "");
        Repondre(zoneExterne, "");
    }

    private IEnumerator<Wait> ThrowPluses(int quantity, UiRect from)
    {
        // The cell has its place on the screen only once it is laid out.
        yield return Wait.EndOfFrame;
        var spacing = MathF.Max(0.6f - 0.1f * quantity, 0.1f);
        for (var i = 0; i < quantity; i++)
        {
            var plus = iconeAjout.Instantiate(Node).Rect;
            plus.Scale = new Vector2(float.Lerp(SmallestPlus, LargestPlus, Dice.NextSingle()));
            plus.ScreenPosition = from.ScreenPosition;
            yield return Wait.Seconds(spacing);
        }
    }
}
