namespace Perchoir.UI;

/// <summary>The title and settings screens, which hand the menu's managers to one another.</summary>
public abstract class EcranMenu(UI.idUI id) : UI(id)
{
    // A title screen that comes back from the credits or the policy was handed nothing.
    public ItemManager ItemManager
    {
        get => field ??= Scenes.Find<MenuManager>()!.itemManager;
        set;
    }

    public ControleurConnexion ControleurConnexion
    {
        get => field ??= Scenes.Find<MenuManager>()!.controleurConnexion;
        set;
    }

    public AudioManager AudioManager
    {
        get => field ??= Scenes.FindTagged(Tags.ManagerSonsMenu)!.Require<AudioManager>();
        set;
    }

    protected void PasserA(idUI autre)
    {
        var ecran = (EcranMenu)UiManager.changerUI(autre);
        (ecran.ItemManager, ecran.ControleurConnexion, ecran.AudioManager) = (
            ItemManager,
            ControleurConnexion,
            AudioManager
        );
    }
}
