/*
 * Holds a decoration's data, with one picture and one texture field per colour, and picks the
 * picture from a colour letter.
 */
namespace Perchoir.GameDesign;

/// <summary>A decoration, with its picture and texture in each colour.</summary>
public sealed class Decoration
{
    public string id = "";
    public string titre = "";
    public string description_key = "";
    public ItemQuantite[] necessite = [];
    public int coutSuperMonaie = 1;
    public int dureeConstruction;
    public Template? prefabDecoration;
    public bool couleurNormaleSeulement;
    public Sprite? iconeNormale;
    public Sprite? iconeBleu;
    public Sprite? iconeRouge;
    public Sprite? iconeJaune;
    public Texture? textureNormale;
    public Texture? textureBleu;
    public Texture? textureRouge;
    public Texture? textureJaune;
    public bool estMurale;

    /// <summary>
    /// Letters are case-sensitive: 'b' gives iconeBleu, while 'B' or any other letter gives
    /// iconeNormale. A colour whose picture is unset gives null, with no fallback to the normal
    /// one.
    /// </summary>
    public Sprite? Icone(char couleur) =>
        couleur switch
        {
            'v' => iconeJaune,
            'r' => iconeRouge,
            'b' => iconeBleu,
            _ => iconeNormale,
        };
}
