namespace Perchoir.UI;

/// <summary>Covers the screen while the camera jumps. The camera drives its animator.</summary>
public sealed class PopupFadeInFadeOut : Popup
{
    public Animator Animator
    {
        get => animator!;
        set => animator = value;
    }

    public void fermerPopup() => invokerRetourPopup(Reponse.Terminer);

    protected override void OnCreate() => animator = Node.GetBelow<Animator>();

    protected override void OnStart() => desactiver();
}
