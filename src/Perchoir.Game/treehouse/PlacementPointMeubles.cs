namespace Perchoir.gameplay;

/// <summary>A slot for a piece or a decoration. While it is shown, a tap on its icon moves the piece being placed there.</summary>
public sealed class PlacementPointMeubles : Component
{
    public Node positionIcone = null!;

    /// <summary>True while something stands on the point.</summary>
    public bool IsMeuble { get; set; }

    /// <summary>The kind of ladder that the point is kept for, if any.</summary>
    public Meubles Echelle { get; set; }

    public bool IsDecoration { get; set; }

    public bool IsDecorationMur { get; set; }

    public Node? InstanceIcone { get; private set; }

    public void positionnerMeuble()
    {
        // The builder is whoever was named on the sheet, not always the selected child.
        var enfant = GameManager.Instance.enfantManager.getEnfantAvecEtat(typeof(EditionConstruction));
        if (enfant?.Construction?.Get<MeubleUtilisable>() is { } meuble)
            enfant.poser(meuble, this);
    }

    public void initialiserIcone(Sprite? icone) => InstanceIcone ??= IconeFlottante.Creer(icone, positionnerMeuble);

    public void supprimerIcone()
    {
        IconeFlottante.Supprimer(InstanceIcone);
        InstanceIcone = null;
    }

    protected override void OnEnable()
    {
        if (GameManager.InstanceOrNull is { } game)
            initialiserIcone(game.enfantManager.getActiviterJeuParId(EnumTypeActiviter.CONSTRUIT).Icone);
    }

    protected override void OnDisable() => supprimerIcone();

    protected override void OnLateFrame() => IconeFlottante.Suivre(InstanceIcone, positionIcone);
}
