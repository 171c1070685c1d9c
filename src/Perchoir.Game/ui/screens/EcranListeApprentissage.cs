using Aprentissage = Perchoir.GameDesign.Aprentissage;

namespace Perchoir.UI;

/// <summary>The play room's lessons, with what the next level of each skill costs the selected child.</summary>
public sealed class EcranListeApprentissage() : UI(idUI.LISTE_APRENTISSAGE)
{
    public Button btnAnuller = null!;

    /// <summary>The parent of the skill buttons. The first two labels of each show the cost and the level.</summary>
    public Node conteneurApprentssage = null!;

    public Label textXpPerso = null!;
    public Image iconePersonage = null!;

    private readonly List<Button> listeBtnApprentisage = [];
    private Enfant enfantSelectionner = null!;

    public delegate void apprentisageChoisi(Aprentissage aprentissage, Enfant enfant, bool doitSkip);

    public event apprentisageChoisi? eventApprentissageChosis;

    public override void activer() => Permettre(true);

    public override void desactiver() => Permettre(false);

    /// <summary>Writes the child's cost and time into the shared lesson, where the sheet and the play room read them.</summary>
    public Aprentissage calculerApprentissage(Aprentissage aprentissage)
    {
        var niveau = Niveau(aprentissage.id);
        aprentissage.Xp = aprentissage.xpAuNiveau(niveau);
        aprentissage.Temps = aprentissage.tempsAuNiveau(niveau);
        return aprentissage;
    }

    public void retourPopupSelectionPersonnage(string retour, Popup instance) =>
        enfantSelectionner = gameManager.getEnfantDebloquer().Find(enfant => enfant.Id.ToString() == retour)
            ?? enfantSelectionner;

    protected override void OnStart()
    {
        Mener(btnAnuller, idUI.HUD_CABANE);
        if (gameManager.getEnfantSelectionner() is not { } enfant)
            return;
        enfantSelectionner = enfant;
        iconePersonage.Sprite = enfant.Icone;
        textXpPerso.Text = enfant.getXp().ToString();
        foreach (var node in conteneurApprentssage.Children)
            if (
                node.Get<Button>() is { } bouton
                && node.Get<BoutonHabiliter>() is { } skill
                && gameManager.GetAprentissageParId(skill.capacitee) is { } lesson
            )
                Proposer(bouton, calculerApprentissage(lesson));
    }

    private int Niveau(Capacitee capacitee) => enfantSelectionner.getHabiliter(capacitee)?.getNiveau() ?? 0;

    private void Proposer(Button bouton, Aprentissage lesson)
    {
        listeBtnApprentisage.Add(bouton);
        var labels = bouton.Node.GetAllBelow<Label>();
        (labels[0].Text, labels[1].Text) = (lesson.Xp.ToString(), Niveau(lesson.id).ToString());
        bouton.Clicked += () =>
            PopupManager.afficherPopupFicheApprentissage(lesson, enfantSelectionner, (reponse, _) =>
                Apprendre(lesson, reponse)
            );
    }

    private void Apprendre(Aprentissage lesson, string reponse)
    {
        if (reponse is not (Reponse.Oui or Reponse.SuperMonnaie))
            return;
        if (reponse == Reponse.Oui)
            enfantSelectionner.annulerActiviter();
        eventApprentissageChosis?.Invoke(lesson, enfantSelectionner, reponse == Reponse.SuperMonnaie);
        invokeChangerUI(idUI.HUD_CABANE);
    }

    private void Permettre(bool actif)
    {
        btnAnuller.Enabled = actif;
        listeBtnApprentisage.ForEach(bouton => bouton.Interactable = actif);
    }
}
