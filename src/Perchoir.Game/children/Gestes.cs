namespace Perchoir.gameplay;

/// <summary>The kinds of work that a child's animator tells apart, as the value of <see cref="Gestes.Chore"/>.</summary>
public enum Chore
{
    Gather,
    Dig,
    Chop,
    Hammer,
    Stir,
    Read,
    Search,
    Spy,
}

/// <summary>What the rules tell the animators of a child and of its tools, and how they wait for a motion to end.</summary>
public static class Gestes
{
    public const string Grounded = "Grounded";
    public const string IdleVariant = "IdleVariant";

    public const string EnIdleVariant = "idleVariant";
    public const string EnTravail = "enTravail";
    public const string EnPeche = "enPeche";
    public const string EnRepos = "enRepos";
    public const string Sulking = "sulking";
    public const string Chore = "chore";
    public const string UtiliserLancePierre = "utiliserLancePierre";
    public const string Lancer = "lancer";

    extension(Enfant enfant)
    {
        public void finAnimation(string nomAnimation) => enfant.StartRoutine(enfant.attendreFinAnimation(nomAnimation));

        /// <summary>
        /// Lowers a flag and lets the motion finish. A child who lingers in a finished job for that long then goes idle;
        /// one who has been given something else to do meanwhile is left to it.
        /// </summary>
        public IEnumerator<Wait> attendreFinAnimation(string nomAnimation)
        {
            var (etat, animator) = (enfant.EtatCourant, enfant.Animation);
            var canne = nomAnimation == EnPeche ? enfant.CannneAPeche : null;
            animator.SetBool(nomAnimation, false);
            canne?.Get<Animator>()?.SetBool(EnPeche, false);

            do yield return Wait.Frame;
            while (
                !IsStanding(animator)
                && animator.NormalizedTime < 1
                && enfant.CameraManager.Affichage != DesactiveCamera.Mode.Geler
            );

            canne?.Destroy();
            if (enfant.CannneAPeche == canne)
                enfant.CannneAPeche = null;
            if (etat is EtatTravail && enfant.EtatCourant == etat)
                enfant.changerEtat(new Idle(enfant));
        }

        internal void travailler(Chore chore)
        {
            enfant.Animation.SetFloat(Chore, (int)chore);
            enfant.Animation.SetBool(EnTravail, true);
        }

        internal void pecher()
        {
            enfant.CannneAPeche = mettreEnMain(enfant.EnfantManager.PrefabCanneAPeche, enfant.MainUtilisationDroite);
            enfant.CannneAPeche.Get<Animator>()?.SetBool(EnPeche, true);
            enfant.Animation.SetBool(EnPeche, true);
        }
    }

    internal static Node mettreEnMain(Template outil, Node main)
    {
        var node = outil.Instantiate(main);
        var prise = node.Require<ItemEnMain>();
        (node.LocalPosition, node.LocalAngles) = (prise.PickPosition, prise.PickRotation);
        return node;
    }

    private static bool IsStanding(Animator animator) => animator.IsIn(Grounded) || animator.IsIn(IdleVariant);
}
