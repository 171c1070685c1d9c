namespace Perchoir.UI;

/// <summary>A division that only a grown-up should solve quickly: a square, over its root written as a sum.</summary>
public sealed class PopupProuverAdulte : Popup
{
    public Button btnOk = null!;
    public Label textFormule = null!;
    public TextField champReponce = null!;

    private int reponce;

    protected override IEnumerable<Control?> Boutons => [btnOk, champReponce];

    protected override void OnStart()
    {
        btnOk.Clicked += Check;
        reponce = Dice.Next(2, 10);
        var part = Dice.Next(1, reponce - 1);
        textFormule.Text = $"{reponce * reponce}/({reponce - part}+{part})";
    }

    private void Check()
    {
        if ((string.IsNullOrWhiteSpace(champReponce.Text) ? 0 : NumberText.ToInt(champReponce.Text)) is { } typed)
            invokerRetourPopup(typed == reponce ? Reponse.Oui : Reponse.Non);
    }
}
