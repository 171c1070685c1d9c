using SaveFile = Perchoir.Donnees.SaveFile;

namespace Perchoir.gameplay;

/// <summary>
/// Writes the game scene's save, and tells the player what the files alone would keep quiet: that the last game could
/// not be read and was kept aside, or that the game cannot save for now. Each is told once, when the world is in view.
/// </summary>
public sealed class AvisSauvegarde(GameManager game)
{
    public const string TexteMiseDeCote = "popupinformation.sauvegarde.miseacote";
    public const string TexteEchecEcriture = "popupinformation.sauvegarde.echececriture";
    public const string ParametreFichier = "fichier";

    // Until a write succeeds again: a full disk fails every write, and one word of it is enough.
    private bool echecDit;
    private Routine? echecADire;

    /// <summary>Writes the file. A disk that refuses is logged and, when <paramref name="peutDire"/>, told; the game plays on.</summary>
    internal void Ecrire(bool peutDire)
    {
        try
        {
            game.donnees.SauvegarderFichier();
            echecDit = false;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Error($"The saved game could not be written: {failure.Message}");
            if (!peutDire || echecDit)
                return;
            echecDit = true;
            // A spell that ended and began again before the first word was shown needs no second one.
            if (echecADire is not { IsDone: false })
                echecADire = game.StartRoutine(Dire(TexteEchecEcriture, null));
        }
    }

    /// <summary>Tells of a game kept aside, if there is one that the player has not heard of.</summary>
    internal void DireMiseDeCote()
    {
        if (SaveFile.MiseDeCote is { } fichier)
            game.StartRoutine(Dire(TexteMiseDeCote, fichier));
    }

    private IEnumerator<Wait> Dire(string texte, string? fichier)
    {
        var popups = game.popupManager;
        // The old game is told of before the new one's welcome, open by then; a failing write waits its turn.
        yield return fichier is null
            ? Wait.Until(() => popups.aucunPopupOuvert && game.uiManager.GameVisible())
            : Wait.Until(() => game.uiManager.GameVisible() && !game.cameraManager.TeleportationEnCours);

        Montrer(popups, texte, fichier);
        if (fichier is not null)
            SaveFile.oublierMiseDeCote();
    }

    /// <summary>Opens the information popup with one of these texts, and the name of the file kept aside if it has one.</summary>
    public static void Montrer(PopupManager popups, string texte, string? fichier)
    {
        popups.afficherPopupInformation(null, null, texte);
        // The opener stacks its popup at once, on top.
        if (fichier is not null)
            ((PopupInformation)popups.getPopupAfficher()!).contenu.SetParameter(ParametreFichier, fichier);
    }
}
