namespace Perchoir.gameplay;

/// <summary>A state that drives an adult, ticked at each physics step.</summary>
public abstract class EtatAdulte : Etat
{
    protected readonly Adulte adulte;

    protected EtatAdulte(Adulte adulte) => (this.adulte, etatController) = (adulte, adulte.EtatController);
}
