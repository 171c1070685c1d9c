namespace Perchoir.UI;

/// <summary>Describes an item, a skill or a piece of furniture, and can offer to equip or consume the item.</summary>
public sealed class PopupFicheArticle : Popup
{
    public const string TermeConsommer = "popupfichearticle.bouton.consomer";
    public const string TermeEquiper = "popupfichearticle.bouton.equiper";

    public Button zoneExterieur = null!;
    public Image iconeItem = null!;
    public Label contenu = null!;
    public Button btnContinuer = null!;
    public Button btnAnnuler = null!;
    public Button btnConfirmer = null!;
    public Label titre = null!;

    protected override IEnumerable<Control?> Boutons => [zoneExterieur, btnContinuer, btnAnnuler, btnConfirmer];

    public void afficher(Item? item, bool modeEquiper, Meuble? meuble, GameDesign.Aprentissage? aprentissage)
    {
        if (item is not null)
        {
            Show(item.Titre, item.Description_key, item.Icone);
            if (modeEquiper && (item.CapaciteeAffecter != Capacitee.Aucun || item.Bonis != BonisAutre.AUCUN))
                OfferUse(item);
        }
        else if (aprentissage is not null)
        {
            Show(aprentissage.titre, aprentissage.descriptionCapaciter, aprentissage.icone);
            Voix.Dire(Node, aprentissage.naration);
        }
        else if (meuble is not null)
        {
            Show(meuble.Titre, meuble.Description_key, meuble.Icone);
        }
    }

    protected override void OnStart()
    {
        Repondre(btnConfirmer, Reponse.Oui);
        Repondre(btnContinuer, Reponse.Non);
        Repondre(btnAnnuler, Reponse.Non);
        Repondre(zoneExterieur, Reponse.Non);
    }

    private void Show(string title, string description, Sprite? icon) =>
        (titre.Term, contenu.Term, iconeItem.Sprite) = (title, description, icon);

    private void OfferUse(Item item)
    {
        btnContinuer.Node.Active = false;
        btnAnnuler.Node.Active = btnConfirmer.Node.Active = true;
        var consumed = item.DelaiUtilisation != 0 || item.CapaciteeAffecter == Capacitee.Endurance;
        btnConfirmer.Node.GetBelow<Label>()?.Term = consumed ? TermeConsommer : TermeEquiper;
    }
}
