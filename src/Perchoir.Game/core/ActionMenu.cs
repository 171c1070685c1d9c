/*
 * Loads scenes for the menus and keeps the volume and sharing settings in Preferences. The setters
 * only hand the value over; savePlayerPrefs is what calls Preferences.Save.
 */
namespace Perchoir;

/// <summary>What the menus ask for: a change of scene, the restart, and the stored settings. Levels are in decibels.</summary>
public sealed class ActionMenu(Donnees.Donnees? donnees = null)
{
    private const string MusicKey = "volMusique";
    private const string EffectsKey = "volSFX";
    private const string SharingKey = "Partager";
    private const float DefaultLevel = -5;
    private const float Silence = -80;

    public void chargerSceneJeu() =>
        Scenes.Load(Donnees.Donnees.getFichierExistant() ? SceneNames.Jeu : SceneNames.CreationPersonnage);

    public void chargerSceneMenu() => Scenes.Load(SceneNames.Menu);

    public void RedemarerPartie() =>
        (donnees ?? throw new InvalidOperationException("This menu was given no saved game.")).SupprimerSauvegarde();

    public void changerMusique(float valeur) => Preferences.SetFloat(MusicKey, valeur);

    public void changerSFX(float valeur) => Preferences.SetFloat(EffectsKey, valeur);

    public void changerPartager(bool valeur) => Preferences.SetText(SharingKey, valeur.ToString());

    /// <summary>
    /// Matches the "True" that bool.ToString writes; any other text, "true" included, reads as
    /// false.
    /// </summary>
    public bool getPartager() => Preferences.GetText(SharingKey) == bool.TrueString;

    public float getMusique() => Level(MusicKey);

    public float getSFX() => Level(EffectsKey);

    public void savePlayerPrefs() => Preferences.Save();

    /// <summary>
    /// A key never stored gives -5. Clamping happens on reading, not on writing: a stored 3 comes
    /// back as 0, and -100 as -80.
    /// </summary>
    private static float Level(string key) => Math.Clamp(Preferences.GetFloat(key, DefaultLevel), Silence, 0);
}
