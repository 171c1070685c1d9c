namespace Perchoir.UI;

/// <summary>Shows a decoration on its button, in the chosen colour.</summary>
public sealed class BoutonDecoration : Component
{
    public static readonly Color Bleu = new(0, 0, 1);
    public static readonly Color Rouge = new(1, 0, 0);
    public static readonly Color Jaune = new(1, 0.92156863f, 0.015686275f);

    public Decorations idDecoration;

    /// <summary>The row of <see cref="idDecoration"/>, unless the button brings its own pictures, as a garment does.</summary>
    public GameDesign.Decoration Decoration
    {
        get => field ??= GameManager.Instance.getDecorationParId(idDecoration.ToString())!;
        init;
    }

    public void setCouleur(Color couleur)
    {
        var teinte = Decoration.couleurNormaleSeulement ? Color.White : couleur.WithAlpha(1);
        Node.Require<Button>().Image?.Sprite =
            teinte == Bleu ? Decoration.iconeBleu
            : teinte == Rouge ? Decoration.iconeRouge
            : teinte == Jaune ? Decoration.iconeJaune
            : Decoration.iconeNormale;
    }

    protected override void OnStart() => setCouleur(Color.White);
}
