namespace Perchoir.UI;

/// <summary>A child's skills as cells, each opening its lesson. It answers with the skill and the child.</summary>
public sealed class PopupListeApprentissage : PopupDeJeu
{
    public Button btnAnuller = null!;
    public Node conteneurApprentssage = null!;
    public Template element = null!;

    protected override IEnumerable<Control?> Boutons => [btnAnuller];

    public void afficher(GameDesign.Aprentissage[] listeApprentissage, Enfant enfantSelectionner)
    {
        foreach (var lesson in listeApprentissage)
        {
            var cell = Cellules.Creer(element, conteneurApprentssage);
            cell.initialiser(false, null, null, lesson.icone);
            cell.ShowLevel(enfantSelectionner.getHabiliter(lesson.id)!.getNiveau());
            cell.Node.Name = lesson.id.ToString();
            cell.btnItem.Clicked += () =>
                popupManager.afficherPopupFicheApprentissage(lesson, enfantSelectionner, (reponse, _) =>
                    OnSheetAnswer(reponse, lesson.id, enfantSelectionner)
                );
        }
    }

    protected override void OnStart() => Repondre(btnAnuller, Reponse.Non);

    private void OnSheetAnswer(string reponse, Capacitee capacitee, Enfant enfant)
    {
        var order = Joindre(capacitee.ToString(), enfant.Id.ToString());
        if (reponse == Reponse.Oui)
        {
            enfant.annulerActiviter();
            invokerRetourPopup(order);
        }
        else if (reponse == Reponse.SuperMonnaie)
        {
            invokerRetourPopup(Joindre(order, Reponse.SuperMonnaie));
        }
    }
}
