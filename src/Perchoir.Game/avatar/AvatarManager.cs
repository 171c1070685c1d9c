/*
 * An avatar is built in two steps: creeMorceau instantiates a template for each body part and ties
 * it to the avatar's skeleton, then changerCouleurMorceau swaps each material for one whose
 * address is worked out from the present name. genererAvatar does both for a whole avatar, with
 * the end of the frame between them, and changerMorceau does both at once for a single part. The
 * choices travel as an array indexed by PartieCorp, first the template numbers, counted from 1,
 * then the colours. A part is found again by its node's name, which is that of its PartieCorp
 * member.
 */
using static Perchoir.gameplay.PartieCorp;

namespace Perchoir.gameplay;

/// <summary>Dresses the boy's and the girl's skeleton in body parts, and colours these by swapping their materials.</summary>
public sealed class AvatarManager : Component
{
    /// <summary>
    /// Length of an array of choices: six parts, then the colours of skin, hair, eyes, middle and
    /// bottom.
    /// </summary>
    public const int NombreChoix = 11;
    public const int NombreMorceaux = 6;

    private const float HiddenHeight = -10;
    private const int RandomColours = 3;
    /// <summary>
    /// For the head, which has no colour slot besides the skin's.
    /// </summary>
    private const int NoColour = -1;
    /// <summary>
    /// Names of materials read from a view must end with this, as obtenirAdresseTexture cuts off
    /// its length unchecked.
    /// </summary>
    private const string InstanceSuffix = " (Instance)";

    /// <summary>
    /// Used for building and for colouring, so a part left out here would get neither.
    /// </summary>
    private static readonly PartieCorp[] BuildOrder = [Bas, Cheveu, Millieu, Tete, Yeux, Sourcil];
    /// <summary>
    /// A material with one of these in its name takes the part's colour, unless the name also has
    /// "peau", which is tested first.
    /// </summary>
    private static readonly string[] ColouredWords = ["cloth", "cheveux", "yeux", "couettes"];

    /// <summary>The start of every material's path, which goes on with the sex's entry of <see cref="sousDossier"/>.</summary>
    public string racine = "";
    /// <summary>
    /// Entry sexe - 1 belongs to a sex, so the sexes count from 1.
    /// </summary>
    public string[] sousDossier = [];
    public Template[] basG = [],
        milieuG = [],
        teteG = [],
        cheveuG = [],
        yeuxG = [],
        sourcilG = [];
    public Template[] basF = [],
        milieuF = [],
        teteF = [],
        cheveuF = [],
        yeuxF = [],
        sourcilF = [];
    public Node? positionAvatarGarcon;
    public Node? positionAvatarFille;

    public Node AvatarGarcon { get; set; } = null!;

    public Node AvatarFille { get; set; } = null!;

    public Node Avatar(int sexe) => sexe == Sexe.Garcon ? AvatarGarcon : AvatarFille;

    /// <summary>
    /// Part ids count from 0 here and from 1 in the choices, hence the added ones; colours pass
    /// unchanged. The array must follow the order of PartieCorp, by which genererAvatar reads it.
    /// </summary>
    public IEnumerator<Wait> genererAvatarGarcon(
        int idTete,
        int idYeux,
        int idCheveu,
        int idMillieu,
        int idBas,
        int idSourcil,
        int couleurPeau,
        int couleurCheveux,
        int couleurYeux,
        int couleurMilleu,
        int couleurBas,
        bool supprimerFille
    ) =>
        genererAvatar(
            Sexe.Garcon,
            [
                idTete + 1,
                idYeux + 1,
                idCheveu + 1,
                idMillieu + 1,
                idBas + 1,
                idSourcil + 1,
                couleurPeau,
                couleurCheveux,
                couleurYeux,
                couleurMilleu,
                couleurBas,
            ],
            supprimerFille
        );

    public IEnumerator<Wait> genererAvatarFille(
        int idTete,
        int idYeux,
        int idCheveu,
        int idMillieu,
        int idBas,
        int idSourcil,
        int couleurPeau,
        int couleurCheveux,
        int couleurYeux,
        int couleurMilleu,
        int couleurBas,
        bool supprimerGarcon
    ) =>
        genererAvatar(
            Sexe.Fille,
            [
                idTete + 1,
                idYeux + 1,
                idCheveu + 1,
                idMillieu + 1,
                idBas + 1,
                idSourcil + 1,
                couleurPeau,
                couleurCheveux,
                couleurYeux,
                couleurMilleu,
                couleurBas,
            ],
            supprimerGarcon
        );

    /// <param name="choix">Indexed by <see cref="PartieCorp"/>, as the saved game keeps them.</param>
    /// <param name="supprimerAutre">In the game, the other avatar goes, and this builder too once its work is done.</param>
    public IEnumerator<Wait> genererAvatar(int sexe, int[] choix, bool supprimerAutre)
    {
        // As this is an iterator, nothing is built until a routine runs it.
        foreach (var partie in BuildOrder)
            creeMorceau(sexe, partie, choix[(int)partie]);
        if (supprimerAutre)
            Avatar(sexe == Sexe.Garcon ? Sexe.Fille : Sexe.Garcon).Retirer();

        // Coloured before the picture is drawn, and from the choices as they stand by then.
        yield return Wait.EndOfFrame;
        changerCouleurPeau(sexe, choix);
        if (supprimerAutre)
            Node.Destroy();
    }

    /// <summary>Dresses an avatar at random and returns its choices.</summary>
    public int[] genererPerso(int sexe)
    {
        // A value that is neither sex gets eleven zeros, and no avatar is dressed.
        var choix = new int[NombreChoix];
        if (sexe is not (Sexe.Garcon or Sexe.Fille))
            return choix;
        // Choices start at 1: with five templates the draw is 0 to 4 and the choice 1 to 5.
        // Colours come out as 1 to 3.
        for (var slot = 0; slot < NombreChoix; slot++)
            choix[slot] =
                1 + Dice.Next(slot < NombreMorceaux ? Templates(sexe, (PartieCorp)slot).Length : RandomColours);
        // The routine reads this same array again at the end of the frame, so a caller who changes
        // a colour before then changes what is shown.
        StartRoutine(genererAvatar(sexe, choix, supprimerAutre: false));
        return choix;
    }

    public void changerMorceau(PartieCorp partie, int id, int sexe, int couleurPeau, int idCouleur)
    {
        // The new part comes in its template's materials, so the colouring has to follow.
        creeMorceau(sexe, partie, id);
        changerCouleurMorceau(partie, sexe, idCouleur, couleurPeau);
    }

    public void changerCouleurMorceau(PartieCorp partie, int sexe, int couleur, int couleurPeau)
    {
        // A part that the avatar does not wear is passed over.
        if (chercherObjectParId(partie, Avatar(sexe))?.Get<JointedView>() is not { } view)
            return;
        // A colour that does not exist (a save edited by hand) keeps the present one: an empty slot would be a hole.
        view.Materials =
        [
            .. view.Materials.Select(material =>
                material is null
                    ? null
                    : Resources.Load<Material>(obtenirAdresseTexture(material.Name, sexe, couleur, couleurPeau))
                        ?? material
            ),
        ];
    }

    /// <summary>Colours all six parts from the choices.</summary>
    public void changerCouleurPeau(int sexe, int[] choix)
    {
        foreach (var partie in BuildOrder)
        {
            // Eyebrows share the hair's colour. The skin goes along with every part, and
            // obtenirAdresseTexture decides for each material which of the two applies.
            var couleur = partie switch
            {
                Bas => choix[(int)Couleur_Bas],
                Millieu => choix[(int)Couleur_Milleu],
                Cheveu or Sourcil => choix[(int)Couleur_Cheveux],
                Yeux => choix[(int)Couleur_Yeux],
                _ => NoColour,
            };
            changerCouleurMorceau(partie, sexe, couleur, choix[(int)Couleur_Peau]);
        }
    }

    /// <summary>
    /// Hiding only lowers the avatar to -10 and leaves its node active, so it can still be dressed
    /// and coloured; montrerEnfants brings both back to 0.
    /// </summary>
    public void cacherGarcon() => SetHeight(AvatarGarcon, HiddenHeight);

    public void cacherFille() => SetHeight(AvatarFille, HiddenHeight);

    public void montrerEnfants()
    {
        SetHeight(AvatarGarcon, 0);
        SetHeight(AvatarFille, 0);
    }

    protected override void OnStart()
    {
        // Without a marker the avatar stays where it is.
        if (positionAvatarGarcon is not null)
            AvatarGarcon.Position = positionAvatarGarcon.Position;
        if (positionAvatarFille is not null)
            AvatarFille.Position = positionAvatarFille.Position;
    }

    private static void SetHeight(Node avatar, float height) => avatar.Position = avatar.Position with { Y = height };

    private static Node? chercherObjectParId(PartieCorp id, Node avatar) => avatar.Child(id.ToString());

    /// <summary>Puts a model on the avatar's own bones, in place of the one that it wore.</summary>
    private void creeMorceau(int sexe, PartieCorp partie, int id)
    {
        var avatar = Avatar(sexe);
        // The old part goes first, or a search by name could find it instead of the new one.
        chercherObjectParId(partie, avatar)?.Retirer();

        var templates = Templates(sexe, partie);
        // Ids count from 1, and one out of range falls back to the first template: of four, id 4
        // takes index 3, while 0 and 5 take index 0. The list must not be empty.
        var morceau = templates[id >= 1 && id <= templates.Length ? id - 1 : 0].Instantiate(avatar);
        (morceau.Name, morceau.Layer) = (partie.ToString(), avatar.Layer);
        var view = morceau.Require<JointedView>();
        // The template's bones are exchanged for the avatar's bones of the same names, so that the
        // part moves with the shared skeleton. Bones keeps its length and order.
        view.RootBone = trouverBoneDansSource(view.RootBone, avatar);
        view.Bones = [.. view.Bones.Select(bone => trouverBoneDansSource(bone, avatar))];
    }

    // The skeleton comes before the parts among the avatar's children, so it is never a part's own bone that is found.
    private static Node? trouverBoneDansSource(Node? bone, Node avatar) =>
        bone is null ? null : avatar.Descendant(bone.Name);

    private string obtenirAdresseTexture(string instanceName, int sexe, int couleur, int peau)
    {
        // With colour 3, "cheveux1 (Instance)" becomes "cheveux1" and then "cheveux3" in the sex's
        // folder. Only the last character is replaced, so the number in a present name must be a
        // single digit. A name with none of the words keeps its ending.
        var name = instanceName[..^InstanceSuffix.Length];
        var folder = racine + sousDossier[sexe - 1];
        return name.Contains("peau") ? folder + name[..^1] + NumberText.Of(peau)
            : ColouredWords.Any(name.Contains) ? folder + name[..^1] + NumberText.Of(couleur)
            : folder + name;
    }

    private Template[] Templates(int sexe, PartieCorp partie)
    {
        var (garcon, fille) = partie switch
        {
            Tete => (teteG, teteF),
            Yeux => (yeuxG, yeuxF),
            Cheveu => (cheveuG, cheveuF),
            Millieu => (milieuG, milieuF),
            Bas => (basG, basF),
            Sourcil => (sourcilG, sourcilF),
            _ => throw new ArgumentOutOfRangeException(nameof(partie), partie, "Une couleur n'est pas un morceau"),
        };
        // Any value but Garcon means the girl, as in Avatar, so templates and skeleton always
        // match.
        return sexe == Sexe.Garcon ? garcon : fille;
    }
}
