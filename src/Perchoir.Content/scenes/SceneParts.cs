/*
 * Adds the interface and sound components that scenes share. Each method hangs its parts on a node
 * and returns the manager, which the caller can pass on, as CreationScene does with its UIManager.
 */
namespace Perchoir.Content;

/// <summary>What several scenes have in common.</summary>
public static class SceneParts
{
    /// <summary>The screen manager and the popup manager, on one child of the scene's manager.</summary>
    public static UIManager AddInterface(Node manager, UI.UI.idUI firstScreen)
    {
        var node = manager.AddChild("Interface");
        node.Add(new PopupManager { listeAdressePopups = Layouts.PopupPaths });
        // A scene that chooses its own pages passes AUCUN as firstScreen, as the creation scene
        // does.
        return node.Add(
            new UIManager
            {
                listeAdresseUI = Layouts.ScreenPaths,
                garderEnMemoire = [UI.UI.idUI.ECRAN_CHARGEMENT],
                prochainUI = firstScreen,
                iconeNotificationMission = SharedParts.MissionBadge,
                iconeNotification = SharedParts.NoticeBadge,
                ProgressLoading = SharedParts.Spinner,
            }
        );
    }

    /// <summary>
    /// The sources are created while the initializer runs, so all five are on the node before the
    /// AudioManager joins it. Only music and ambience loop, and music has its own output group so
    /// that it can be mixed apart from the effects.
    /// </summary>
    public static AudioManager AddAudio(Node node) =>
        node.Add(
            new AudioManager
            {
                sourceMusique = node.Add(new AudioSource { Output = Sounds.MusicGroup, Loop = true }),
                sourceAmbiance = node.Add(new AudioSource { Output = Sounds.EffectsGroup, Loop = true }),
                sourceSons = node.Add(new AudioSource { Output = Sounds.EffectsGroup }),
                sourceBoutons = node.Add(new AudioSource { Output = Sounds.EffectsGroup }),
                sourceBoutonsErreur = node.Add(new AudioSource { Output = Sounds.EffectsGroup }),
            }
        );
}
