namespace Perchoir.UI;

/// <summary>Says which skill a button stands for.</summary>
public sealed class BoutonHabiliter : Component
{
    public Capacitee capacitee;
}
